using LumarOrrivane.State;

namespace LumarOrrivane.Build.Loot.Pickups;

/// <summary>A piece of gear, which brings its own picture.</summary>
public sealed class PickupGear : PickupDef
{
    protected override void PlaySound() => audioManager.RequestSFX(ID.ATPickups, audioDB.pickupGear2);

    protected override void OnCollect(Pickup pickup) =>
        itemDB.FlyingThingGear.Get().SetStart(pickup.ScreenPosition()).Carry(pickup.gearInfo!).Go();
}
