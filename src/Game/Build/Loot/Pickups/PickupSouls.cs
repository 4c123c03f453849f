/*
 * Plays the souls sound with the ascending parameters and sends the collected globe off as a
 * flying souls globe, which carries the pickup's own amount rather than a fixed number.
 */
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Hud.Art;
using LumarOrrivane.Hud.Sound;
using LumarOrrivane.State;

namespace LumarOrrivane.Build.Loot.Pickups;

/// <summary>A globe of souls, the run's experience.</summary>
public sealed class PickupSouls : PickupDef
{
    public override Sprite?[] sprites => SpriteCache.souls;

    protected override void PlaySound() =>
        audioManager.RequestSFX(ID.Souls, audioDB.pickupSouls, VParams.ascendingParams);

    protected override void OnCollect(Pickup pickup) =>
        itemDB.FlyingThingSoulsGlobe.FromPickup(pickup, ID.Souls, pickup.amount);
}
