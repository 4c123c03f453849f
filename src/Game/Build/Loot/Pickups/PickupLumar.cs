/*
 * Sends a collected piece of Lumar off as a flying item that carries the pickup's own amount under
 * the Lumar id.
 */
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Hud.Art;
using LumarOrrivane.State;

namespace LumarOrrivane.Build.Loot.Pickups;

/// <summary>A piece of Lumar.</summary>
public sealed class PickupLumar : PickupDef
{
    public override Sprite?[] sprites => SpriteCache.lumarSprites;

    protected override void OnCollect(Pickup pickup) =>
        itemDB.FlyingThingItem.FromPickup(pickup, ID.Lumar, pickup.amount);
}
