/*
 * Creates one legendary item per level, with a potential tied to the current zone, and hands each
 * over at once instead of dropping it.
 */
using LumarOrrivane.Build.Gear;
using LumarOrrivane.Build.Loot;
using LumarOrrivane.Build.Mods;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Build.Sigils.Rewards;

/// <summary>Puts legendary gear straight into the bag.</summary>
public sealed class ModReward_RandomLegendary : ModDef
{
    private const int PotentialAboveZone = 2;

    public override void Init() => id = ID.ModReward_RandomLegendary;

    public override string ModDesc(int level, ID triggerSpell, ID targetSpell) =>
        S.Counted(
            "Gain {x} random Legendary Equipments.",
            level,
            one: "Gain {x} random piece of Legendary Equipment.",
            other: "Gain {x} random pieces of Legendary Equipment."
        );

    public override void Activate(int level)
    {
        // Zone 3 gives a potential of 5, unless MaxLootPotential is lower. The cap matters in late
        // zones, where adding 2 could pass the limit.
        int potential = Math.Min(j.wildsLocation.zone + PotentialAboveZone, DropsManager.MaxLootPotential);
        // The potential is worked out once and shared, while each piece is created and received on
        // its own.
        for (int i = 0; i < level; i++)
        {
            dropsManager
                .CreateGear(
                    potential,
                    Rarity.Legendary,
                    GearSlot.None,
                    useFullPotential: false,
                    setStream: true,
                    useMinPotential: false
                )
                .Receive(forceAllow: false, newIndicator: true);
        }
    }
}
