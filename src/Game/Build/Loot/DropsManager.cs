using LumarOrrivane.Build.Gear;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Enemies;

namespace LumarOrrivane.Build.Loot;

/// <summary>Decides what mobs and zones drop.</summary>
public sealed partial class DropsManager : JCore
{
    // TODO: drop loot.

    public readonly MyList<GearSlot> slotTypeTable = new();

    public void EnterZone() { }

    public GearInfo CreateGear(
        int potential,
        Rarity minRarity,
        GearSlot type,
        bool useFullPotential,
        bool setStream,
        bool useMinPotential
    ) => new() { j = j };

    // TODO: drop the loot.
    public void MobDied(Mob mob) { }
}
