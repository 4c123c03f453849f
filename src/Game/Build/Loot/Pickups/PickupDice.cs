/*
 * Spins through the magic dice frames and, when collected, launches an item icon that credits the
 * amount as MagicDice on arrival.
 */
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Hud.Art;
using LumarOrrivane.State;

namespace LumarOrrivane.Build.Loot.Pickups;

/// <summary>A magic die.</summary>
public sealed class PickupDice : PickupDef
{
    public override Sprite?[] sprites => SpriteCache.magicDice;

    protected override void OnCollect(Pickup pickup) =>
        itemDB.FlyingThingItem.FromPickup(pickup, ID.MagicDice, pickup.amount);
}
