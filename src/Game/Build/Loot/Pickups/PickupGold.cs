/*
 * Spins through the gold frames at three quarters size and, when collected, launches an item icon
 * that credits the amount as Gold on arrival. Its sound is requested under ID.Gold instead of the
 * default ID.UI.
 */
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Hud.Art;
using LumarOrrivane.Hud.Sound;
using LumarOrrivane.State;

namespace LumarOrrivane.Build.Loot.Pickups;

/// <summary>A gold coin.</summary>
public sealed class PickupGold : PickupDef
{
    public override Sprite?[] sprites => SpriteCache.gold;
    public override float sizeScale => 0.75f;

    protected override void PlaySound() =>
        audioManager.RequestSFX(ID.Gold, audioDB.pickupGold, VParams.ascendingParams);

    protected override void OnCollect(Pickup pickup) =>
        itemDB.FlyingThingItem.FromPickup(pickup, ID.Gold, pickup.amount);
}
