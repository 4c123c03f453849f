/*
 * Counts as a stop in Location.IsStop through its base class, and keeps one list of choices that
 * is never replaced, only refilled.
 */
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Run.Locations.Stops;
using LumarOrrivane.State;

namespace LumarOrrivane.Run.Locations;

/// <summary>A shop.</summary>
public sealed partial class ShopLocation : LocationStationSummon
{
    // TODO: the shop.

    public readonly MyList<JCoreBase> choices = new();

    public void OpenShop() { }

    public void CreateShopOptions(ID trinketToBan) { }
}
