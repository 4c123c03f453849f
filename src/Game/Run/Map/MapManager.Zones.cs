using LumarOrrivane.Build.Fates;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.State;

namespace LumarOrrivane.Run.Map;

// Drawing the plan of each combat zone.
public sealed partial class MapManager
{
    /// <summary>How many of a zone's kinds fight hand to hand.</summary>
    private readonly WeightedList<int> mobConfigType = new((2, 100), (1, 50), (3, 15), (0, 15));

    private readonly WeightedList<ID> rewardChances = new(
        (ID.Blank, 20),
        (ID.Gold, 10),
        (ID.GearDrop, 10),
        (ID.Flask, 10),
        (ID.MagicDice, 5)
    );

    public ZoneConfiguration CreateZoneConfig(int tier)
    {
        var config = new ZoneConfiguration
        {
            j = j,
            zone = tier,
            pathPattern = runPatterns.randomFixed,
        };
        j.debugManager.conditionSetter.SetPattern();
        DrawMobs(config.mobs.AsSpan(0, ZoneConfiguration.CommonKinds));
        config.reward = rewardChances.getFixed;
        // Zones have no modifiers, but the draw for one is part of the seed's sequence.
        _ = Rand.next;
        return config;
    }

    private static void DrawDistinct(MyList<ID> pool, Span<ID> picks)
    {
        for (int i = 0; i < picks.Length; i++)
            picks[i] = pool.RemoveRandomFixed();
    }

    private void DrawMobs(Span<ID> mobs)
    {
        int melee = mobConfigType.getFixed;
        if (FatesManager.OnlyRangedEnemies)
            melee = 0;
        else if (FatesManager.OnlyMeleeEnemies)
            melee = mobs.Length;

        DrawDistinct(new(runManager.possibleMeleeMobs), mobs[..melee]);
        DrawDistinct(new(runManager.possibleRangedMobs), mobs[melee..]);
        // The first kind spawns as often as the others together, so the shuffle picks the zone's main enemy.
        DrawDistinct([.. mobs], mobs);
    }
}
