/*
 * Spins through the gem frames and, when collected, launches an item icon that credits the amount
 * as Gems on arrival.
 */
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Hud.Art;
using LumarOrrivane.State;

namespace LumarOrrivane.Build.Loot.Pickups;

/// <summary>A gem.</summary>
public sealed class PickupGem : PickupDef
{
    public override Sprite?[] sprites => SpriteCache.gem;

    protected override void OnCollect(Pickup pickup) =>
        itemDB.FlyingThingItem.FromPickup(pickup, ID.Gems, pickup.amount);
}
