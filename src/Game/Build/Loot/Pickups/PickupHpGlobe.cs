using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Hud.Art;
using LumarOrrivane.State;

namespace LumarOrrivane.Build.Loot.Pickups;

/// <summary>A health globe. What it gives is decided as its icon arrives.</summary>
public sealed class PickupHpGlobe : PickupDef
{
    public override Sprite?[] sprites => SpriteCache.healthGlobes;
    public override float sizeScale => 0.75f;

    protected override void PlaySound() => audioManager.RequestSFX(ID.HP, audioDB.pickupHealth);

    protected override void OnCollect(Pickup pickup) => itemDB.FlyingThingHpGlobe.FromPickup(pickup, ID.HP, 0);
}
