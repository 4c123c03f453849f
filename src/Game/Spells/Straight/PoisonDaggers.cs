/*
 * Launches one dagger per level from staggered starting points, on parallel paths along the aim.
 * Cast places the lead dagger, then fills pairs to its left and right from a table chosen by
 * level, and scatters whatever the table cannot hold. FireInFan turns an offset into a starting
 * point, and Fire creates the dagger and its augment copies. Flight and piercing are left to the
 * shared FlyStraight and Pierce.
 */
using System.Numerics;
using LumarOrrivane.Casting;
using LumarOrrivane.Casting.Animation;
using LumarOrrivane.Casting.Casts;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Enemies;
using LumarOrrivane.Enemies.Chunks;
using LumarOrrivane.Hud.Art;

namespace LumarOrrivane.Spells.Straight;

/// <summary>A fan of daggers that fly side by side, through mobs, until terrain stops them.</summary>
public sealed class PoisonDaggers : PlayerSpell
{
    private const float AimReach = 3;
    private const float Speed = 5;
    private const float LeadDistance = 0.4f;
    private const float CopyGapSeconds = 0.1f;

    /// <summary>Up to this level the daggers fly in close formation.</summary>
    private const int CloseFormationLevel = 3;

    // The pairs that flank the lead dagger: degrees off the aim, and distance from the origin.
    private static readonly (float Offset, float Distance)[] ClosePairs = [(60, 0.3f)];
    /// <summary>
    /// Four pairs hold eight daggers, which with the lead covers levels up to 9.
    /// </summary>
    private static readonly (float Offset, float Distance)[] FanPairs =
    [
        (15, 0.4f),
        (45, 0.5f),
        (75, 0.6f),
        (90, 0.75f),
    ];

    public override void Setup()
    {
        Present(
            "Poison Daggers",
            "Launch a poison dagger. Higher Levels launch additional daggers.",
            "PoisonDaggers_i",
            ArtID.Daggers
        );
        (school, difficulty, deathStyle) = (School.poison, 2, MobChunk.Standard);
        (range, hitRad, minZ) = (7, 0.5f, 0.4f);
        (fadeInDuration, lifetime, fadeOutDuration) = (0.1f, 2, 0.1f);
        (castSFX, hitSFX) = (audioDB.poisonDaggersCast, audioDB.poisonDaggersHit);
        (havocFactor, renewFactor, turretFactor) = (1.5f, 1, 4);
    }

    public override string AugmentDesc(int level) =>
        Counted(
            "Each dagger creates {x} extra dagger at the same location, aimed slightly randomly and delayed slightly (cannot chain).",
            level,
            other: "Each dagger creates {x} extra daggers at the same location, aimed slightly randomly and delayed slightly (cannot chain)."
        );

    public override CastProperties Cast(CastProperties cp)
    {
        StandardCastSFX(cp);
        Aim(cp, AimReach, backOffTerrain: false);
        var lead = FireInFan(cp, 0, LeadDistance);

        int left = cp.level - 1;
        // Level 2 adds one dagger at 60 degrees on a random side, level 3 one on both sides. Level
        // 6 has five to place: two at 15, two at 45 and one at 75.
        foreach (var (offset, distance) in cp.level <= CloseFormationLevel ? ClosePairs : FanPairs)
        {
            // Drawn anew for each pair, so that an odd dagger out does not favour one side.
            int side = Rand.sign;
            for (int i = 0; i < 2 && left > 0; i++, left--, side = -side)
                FireInFan(cp, offset * side, distance);
        }

        // From level 10 on. A negative distance puts the dagger on the opposite side of the origin
        // from its offset.
        for (; left > 0; left--)
            FireInFan(cp, Rand.Range(-120f, 120f), Rand.Range(-1f, 1f));
        return Finish(cp, lead);
    }

    public override void Update(SpellObject so) => FlyStraight(so);

    public override void HitMob(SpellObject so, Mob mob) => Pierce(so, mob);

    /// <summary>
    /// The offset moves just the starting point; the flight angle stays aimAngle, so Cast must have
    /// aimed first.
    /// </summary>
    private SpellObject FireInFan(CastProperties cp, float offset, float distance) =>
        Fire(cp, cp.Origin + Rand.Vector(aimAngle + offset) * distance, aimAngle, 0, canChain: true);

    private SpellObject Fire(CastProperties cp, Vector2 start, float angle, float delay, bool canChain)
    {
        var so = Take(cp, delay, canChain);
        PlaceAboveGround(so, start);
        so.surfaceOffset = Rand.small;
        so.Head(angle, Speed);
        SpellAnimation.Initialize(so, FacingRule.Turned);

        // Copies share the starting point but stray up to 45 degrees either way. The first leaves
        // together with its parent and later ones 0.1 s apart; canChain: false keeps them from
        // copying themselves in turn.
        for (int i = 0; i < Copies(cp, canChain); i++)
            Fire(cp, start, angle + Rand.Range(-45, 45), CopyGapSeconds * i, canChain: false);
        return so;
    }
}
