using System.Numerics;
using LumarOrrivane.Build.Loot;
using LumarOrrivane.Build.Loot.Pickups;

namespace LumarOrrivane.Build.Trinkets.Flasks;

/// <summary>Alchemy Kit: chests also drop a health orb and gold.</summary>
public sealed class TraitFlasks_OrbDrop : TrinketDef
{
    private const float DropHeight = 0.25f;
    private const int GoldPickups = 2;
    private const int GoldPerZone = 5;

    public override void Setup() =>
        Present("Alchemy Kit", "Trinkets_4", "Collecting a Chest also drops 1 Health Orb and 2 Gold pickups.");

    /// <summary>Called for each copy when a chest has given its contents.</summary>
    public override void Trigger(Trinket t)
    {
        triggerFlag = true;
        var position = PickupManager.currentChest!.Node.Position + Vector3.UnitY * DropHeight;
        Pickup.Create(position, itemDB.PickupHealthGlobe, 1);
        for (int i = 0; i < GoldPickups; i++)
            Pickup.Create(position, itemDB.PickupGold, 1).amount = GoldPerZone * wildsLocation.zone;
    }
}
