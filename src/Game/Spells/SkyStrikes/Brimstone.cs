/*
 * Drops a cluster of stones around the aim point and runs each one from the sky to the end of its
 * explosion. Cast steps along a square spiral and hands each slightly shifted point to Fire, which
 * drops a stone and its delayed copies. Update moves a stone with the base class's Fall until Land
 * reports the surface; from then on the Exploding flag limits it to playing the explosion.
 */
using System.Numerics;
using LumarOrrivane.Casting;
using LumarOrrivane.Casting.Animation;
using LumarOrrivane.Casting.Casts;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Enemies.Chunks;
using LumarOrrivane.Hud.Art;

namespace LumarOrrivane.Spells.SkyStrikes;

/// <summary>A cluster of exploding stones, which fills a square spiral around the aim point.</summary>
public sealed class Brimstone : Hail
{
    private const float AimReach = 3;
    private const int StonesPerLevel = 6;
    private const float Spacing = 0.5f;
    private const float Jitter = 0.025f;
    private const float Gravity = 5;
    private const float CopyDelaySeconds = 0.25f;
    private const int ExplosionStrip = 1;

    private static ref bool Exploding(SpellObject so) => ref so.flag1;

    public override void Setup()
    {
        Present(
            "Brimstone",
            "Drop a cluster of exploding brimstone upon enemies. Each Level adds 6 brimstones.",
            "Brimstone_Icon",
            ArtID.Brimstone
        );
        (school, deathStyle) = (School.poison, MobChunk.BigExplode);
        (range, hitRad, minZ, zFloatVelUp) = (5, 0.28f, 0.1f, 0.75f);
        (fadeInDuration, lifetime) = (0.1f, 10);
        (castSFX, hitSFX) = (audioDB.brimstoneCast, audioDB.brimstoneImpact);
        (cooldownFactor, damageFactor) = (1.1, 1.05f);
        (havocFactor, renewFactor, turretFactor) = (6, 6, 3);
    }

    public override string AugmentDesc(int level) =>
        Counted(
            "Each brimstone creates {x} extra brimstone at the same location, delayed slightly (cannot chain).",
            level
        );

    public override CastProperties Cast(CastProperties cp)
    {
        StandardCastSFX(cp);
        Aim(cp, AimReach, backOffTerrain: false);
        (int X, int Y) spot = (0, 0);
        // Clamping a range centred on zero gives the first stone no delay about half the time, and
        // less than a tenth of a second otherwise.
        var first = Fire(cp, PointAt(spot), Math.Max(Rand.Range(-0.075f, 0.075f), 0), canChain: true);
        // Counts from 1 because the first stone has already been fired: level 2 makes 12 in all.
        for (int i = 1; i < StonesPerLevel * cp.level; i++)
        {
            spot = NextInSpiral(spot.X, spot.Y);
            Fire(cp, PointAt(spot), Rand.Range(0.2f), canChain: true);
        }

        return Finish(cp, first);
    }

    public override void Update(SpellObject so)
    {
        if (Exploding(so))
        {
            SpellAnimation.AnimateOneShotNew(so);
            return;
        }

        // Builds on the downward speed of roughly 2 that Drop gave, so a stone speeds up as it
        // falls.
        so.zVel -= Gravity * MyTime.worldDeltaTime;
        Fall(so);
        if (!Land(so, terrainUtility.TerrainTopHeight(so.x, so.y)))
            return;

        // Land has already struck and set the stone on the surface, so what remains is the sound
        // and the switch to the explosion.
        StandardHitSFXVerySparse();
        Exploding(so) = true;
        SpellAnimation.Play(so, spriteStacks[ExplosionStrip]);
    }

    private static Vector2 PointAt((int X, int Y) spot) =>
        new Vector2(aimX, aimY) + new Vector2(spot.X, spot.Y) * Spacing + Rand.Vector360(Jitter);

    /// <summary>Each ring starts in the middle of its right side and runs anticlockwise.</summary>
    private static (int X, int Y) NextInSpiral(int x, int y)
    {
        // The ring is the larger of the two distances from the centre, so ring 1 has 8 spots and
        // ring 2 has 16. The six stones of level 1 take (0, 0), (1, 0), (1, 1), (0, 1), (-1, 1)
        // and (-1, 0).
        int ring = Math.Max(Math.Abs(x), Math.Abs(y));
        // The spot just below a ring's start is its last, so (1, -1) leads to (2, 0). This test
        // must come before the upward step, which would return to (1, 0) and circle the same ring
        // for ever.
        if (ring == 0 || (x == ring && y == -1))
            return (ring + 1, 0);
        if (x == ring && y < ring)
            return (x, y + 1);
        if (y == ring && x > -ring)
            return (x - 1, y);
        return y > -ring ? (x, y - 1) : (x + 1, y);
    }

    private static SpellObject Fire(CastProperties cp, Vector2 over, float delay, bool canChain)
    {
        var so = Take(cp, delay, canChain);
        Drop(so, over, SkyHeight + Rand.Range(0.25f), driftSpeed: 0.1f, fallSpeed: 2);
        // The delay doesn't grow with i, so several copies of one stone fall together, 0.25 s
        // behind it.
        for (int i = 0; i < Copies(cp, canChain); i++)
            Fire(cp, over, delay + CopyDelaySeconds, canChain: false);
        return so;
    }
}
