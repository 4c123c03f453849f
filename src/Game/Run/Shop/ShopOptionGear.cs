using LumarOrrivane.Build.Gear;
using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Run.Shop;

/// <summary>A piece of gear on sale.</summary>
public sealed class ShopOptionGear : JCore
{
    // TODO: its price and its purchase.
    public GearInfo gear = null!;
}
