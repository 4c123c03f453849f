/*
 * Pulls hittable mobs towards spell objects once a second, with a force that fades with the square
 * of the distance. Setup registers for the one-second event, UpdateSecond walks the spell objects,
 * and PullMobsTowards applies the force from one point. Pulls from several spells act on a mob one
 * after another.
 */
using System.Numerics;
using LumarOrrivane.Core.Events;
using LumarOrrivane.Core.Time;

namespace LumarOrrivane.Build.Trinkets.ChainCast;

/// <summary>Pulsing Magnet: spells that can chain pull mobs towards them each second.</summary>
public sealed class TraitChainCast_MagneticPulse : TrinketDef
{
    private const float Pull = 12f;

    /// <summary>The pull grows no stronger within this squared distance.</summary>
    private const float NearestDist2 = 2;

    public override void Setup()
    {
        Present(
            "Pulsing Magnet",
            "Trinkets_54",
            "Every second, Spell Objects that can Chain Cast pull enemies towards themselves."
        );
        Register(MasterEvent.UpdateSecond);
    }

    public override void UpdateSecond()
    {
        // A world multiplier of zero means that world time stands still, so mobs must not be moved
        // then.
        if (!have || MyTime.worldMultiplier == 0)
            return;

        triggerFlag = true;
        foreach (var so in spellManager.spells)
        {
            if (!so.canChainCast)
                break;
            PullMobsTowards(new Vector2(so.x, so.y));
        }
    }

    private void PullMobsTowards(Vector2 point)
    {
        foreach (var mob in mobManager.hittableMobs)
        {
            // Squared distance avoids a root and is what the formula divides by. With one copy, a
            // mob 4 tiles away gets 12 / 16 = 0.75; one at distance 1 gets 12 / 2 = 6, the most
            // per copy. The floor also prevents division by zero when mob and spell coincide.
            float dist2 = Vector2.DistanceSquared(point, new Vector2(mob.x, mob.y));
            mob.TugTowards(point, Pull * count / Math.Max(dist2, NearestDist2));
        }
    }
}
