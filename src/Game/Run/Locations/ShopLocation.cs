using LumarOrrivane.Run.Locations.Stops;

namespace LumarOrrivane.Run.Locations;

/// <summary>A shop.</summary>
public sealed partial class ShopLocation : LocationStationSummon
{
    // TODO: the shop.

    public void OpenShop() { }
}
