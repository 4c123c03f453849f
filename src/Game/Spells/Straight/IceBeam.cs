/*
 * Draws a beam at once but lets it strike a moment later, in a single sweep along its length. Cast
 * aims and calls MyCast, which lays out the beam, a narrower glow above it and any augment copies.
 * Update waits until the beam's age passes the sweep delay, then calls Sweep, and Ricochet if
 * bounces remain; Ricochet calls MyCast again from the beam's far end. The hitMobs list serves two
 * purposes, as the memory of the chain and as the record of hits within a sweep, so Sweep has to
 * save and restore it.
 */
using System.Numerics;
using LumarOrrivane.Casting;
using LumarOrrivane.Casting.Animation;
using LumarOrrivane.Casting.Casts;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Enemies;
using LumarOrrivane.Enemies.Chunks;
using LumarOrrivane.Hud.Art;

namespace LumarOrrivane.Spells.Straight;

/// <summary>An instant beam through terrain, which ricochets to another mob for each level above the first.</summary>
public sealed class IceBeam : PlayerSpell
{
    private const float UnaimedLength = 5;
    private const float EndJitter = 0.1f;
    private const float SecondsToSweep = 0.1f;

    /// <summary>In radii of the beam.</summary>
    private const float SweepStep = 1.5f;

    /// <summary>A ricochet may return to a mob that lies further back in its chain than this.</summary>
    private const int RememberedTargets = 2;

    private const float DrawnScale = 1.5f;
    private const float DrawnWidth = 0.4f;
    private const float GlowLift = 0.05f;

    /// <summary>Holds a beam's chain of targets while its own list counts the hits of the sweep.</summary>
    private readonly List<Mob> chain = [];
    /// <summary>
    /// Scratch list, refilled by each Ricochet that gets as far as looking for targets; its
    /// contents mean nothing between calls.
    /// </summary>
    private readonly MyList<Mob> candidates = new();

    /// <summary>
    /// Distance over the ground between the two jittered ends, without the difference in height.
    /// </summary>
    private static ref float Length(SpellObject so) => ref so.fval1;

    /// <summary>
    /// Counts down along the chain: a level 3 cast starts with 2, its first ricochet carries 1 and
    /// the second 0, which ends it.
    /// </summary>
    private static ref int RicochetsLeft(SpellObject so) => ref so.int1;

    private static ref float Age(SpellObject so) => ref so.timer1;

    /// <summary>Set for a beam that has yet to strike; never for a glow.</summary>
    private static ref bool Charged(SpellObject so) => ref so.flag1;

    public override void Setup()
    {
        Present(
            "Ice Beam",
            "Launch an Ice Beam that passes through terrain. Higher Levels cause the Beam to ricochete.",
            "IceBeam_icon",
            ArtID.IceBeam
        );
        (school, difficulty, deathStyle) = (School.fire, 1, MobChunk.Freeze);
        (range, hitRad, minZ) = (4.5f, 0.3f, 0.25f);
        (fadeInDuration, lifetime, fadeOutDuration) = (0.05f, 0.4f, 0.2f);
        backReversed = true;
        hitSFX = audioDB.iceBeam;
        cooldownFactor = 0.9;
        (havocFactor, renewFactor, turretFactor) = (1, 0.9f, 0.5f);
    }

    public override string AugmentDesc(int level) =>
        Counted(
            "Each Beam creates {x} extra Beams(s) aimed slightly randomly (cannot chain).",
            level,
            one: "Each Beam creates {x} extra Beam aimed slightly randomly (cannot chain).",
            other: "Each Beam creates {x} extra Beams aimed slightly randomly (cannot chain)."
        );

    public override CastProperties Cast(CastProperties cp)
    {
        // Must come before MyCast, which is handed the aimMob and aimAngle found here. With no mob
        // in reach, the beam takes the fixed length instead.
        Aim(cp, range, backOffTerrain: true);
        return Finish(cp, MyCast(cp, cp.level - 1, cp.Origin, aimMob, UnaimedLength, aimAngle, canChain: true));
    }

    public override void Update(SpellObject so)
    {
        SpellAnimation.Animate(so);
        Age(so) += so.Tick;
        // A glow leaves here on every update, as its charge is never set; so does a beam that has
        // already struck.
        if (!Charged(so) || Age(so) <= SecondsToSweep)
            return;

        // Cleared so that the sweep and the ricochet happen once per beam, although the beam stays
        // visible afterwards.
        Charged(so) = false;
        Sweep(so);
        if (RicochetsLeft(so) > 0)
            Ricochet(so);
    }

    public override void HitMob(SpellObject so, Mob mob)
    {
        // Neighbouring sample points of a sweep overlap, so without this entry a mob between two
        // of them would be damaged twice.
        so.hitMobs.Add(mob);
        spellLogic.DealDamage(mob, so);
    }

    /// <summary>
    /// Distance 0 is the jittered start and Length(beam) the jittered end, so strikes and ricochets
    /// follow the beam as drawn, even if its target has moved.
    /// </summary>
    private static Vector2 PointAlong(SpellObject beam, float distance) =>
        new Vector2(beam.x, beam.y) + Rand.Vector(beam.angle) * distance;

    /// <summary>
    /// Copies rotation, scale and tiled size from the beam, so it must run after Stretch. Halving
    /// the local y scale makes the glow half as wide at the same length.
    /// </summary>
    private static void AddGlow(CastProperties cp, SpellObject beam)
    {
        var glow = Take(cp, 0, canChain: false);
        glow.lifetime = beam.lifetime;
        glow.Place(beam.x, beam.y, beam.z + GlowLift * beam.sizeBonus);
        glow.Node.Rotation = beam.Node.Rotation;
        glow.Node.LocalScale = beam.Node.LocalScale * new Vector3(1, 0.5f, 1);
        Tile(glow, beam.spriteRenderer.Size);
    }

    private static void Stretch(SpellObject beam, float rise)
    {
        // The test keeps the ratio inside what Asin accepts and avoids dividing by zero for a beam
        // of no length; such beams are drawn level. A rise of 1 over a length of 4 tilts by about
        // 14.5 degrees.
        float tilt = Length(beam) > Math.Abs(rise) ? MathF.Asin(rise / Length(beam)) * Mathm.Rad2Deg : 0;
        beam.Node.SetEuler(0, -beam.angle, tilt);

        // Face up: a beam standing on its edge would vanish when fired up or down the screen.
        beam.Node.Rotate(90, 0, 0);
        float scale = DrawnScale * beam.sizeBonus;
        beam.Node.SetScale(scale);
        // The length is divided by the scale because the node multiplies it back. The width is
        // not, so it grows with the size bonus: at a bonus of 1 it is 0.4 * 1.5 = 0.6, twice
        // hitRad.
        Tile(beam, new Vector2(float.Hypot(Length(beam), rise) / scale, DrawnWidth));
    }

    private static void Tile(SpellObject so, Vector2 size)
    {
        SpellAnimation.InitializeNoDirection(so);
        var look = so.spriteRenderer;
        (look.Tiled, look.Size, look.FlipY, look.CastsShadow) = (true, size, Rand.boolean, false);
    }

    /// <summary>Fires at the mob, or without one as the length and angle say. Copies always go by the latter.</summary>
    private SpellObject MyCast(
        CastProperties cp,
        int ricochets,
        Vector2 from,
        Mob? mob,
        float length,
        float angle,
        bool canChain
    )
    {
        StandardHitSFX();
        var so = Take(cp, 0, canChain);
        // Sweep sets this entry aside before it strikes, so the target can still be hit; the entry
        // is there for Ricochet.
        if (mob != null)
            so.hitMobs.Add(mob);

        var target = mob is null ? from + Rand.Vector(angle) * length : new Vector2(mob.x, mob.y);
        var start = from + Rand.Vector360(EndJitter);
        var end = target + Rand.Vector360(EndJitter);
        so.Place(start.X, start.Y, SkimHeight(start));
        // Taken from the jittered ends and not from the angle passed in, so that it agrees with
        // Length.
        so.angle = Phys.AngleDeg(start.X, start.Y, end.X, end.Y);
        Length(so) = Vector2.Distance(start, end);
        RicochetsLeft(so) = ricochets;
        Charged(so) = true;
        // Needs the position, angle and length set above. The fallback makes the rise 0 where the
        // end has no height of its own.
        Stretch(so, SkimHeight(end, fallback: so.z) - so.z);
        AddGlow(cp, so);

        // Copies start from the unjittered point with no mob and no ricochets, so they neither
        // home in on the target nor lengthen the chain.
        for (int i = 0; i < Copies(cp, canChain); i++)
            MyCast(cp, 0, from, null, length, angle + Veer(5, 29), canChain: false);
        return so;
    }

    private void Sweep(SpellObject so)
    {
        // The chain is moved out so that mobs in it, the current target included, can be struck by
        // this sweep.
        chain.Clear();
        chain.AddRange(so.hitMobs);
        so.hitMobs.Clear();

        // The end point is struck however short the beam is.
        float distance = Length(so);
        // Walks from the far end back towards the start. With a radius of 0.3 and a length of 2 it
        // strikes at 2, 1.55, 1.1 and 0.65, then stops as 0.2 is within one radius. A radius of
        // zero would never shorten the distance, hence the first test.
        do
        {
            var point = PointAlong(so, distance);
            spellLogic.CheckHitAllExcluding(so, point.X, point.Y, so.radius);
            terrainUtility.DamageTerrain(point.X, point.Y, so);
            distance -= so.radius * SweepStep;
        } while (so.radius > 0 && distance > so.radius);

        // Drops the hits of the sweep, so mobs that were merely in the way remain possible
        // ricochet targets.
        so.hitMobs.Clear();
        so.hitMobs.AddRange(chain);
    }

    private void Ricochet(SpellObject so)
    {
        if (so.hitMobs.Count > RememberedTargets)
            so.hitMobs.RemoveAt(0);

        var end = PointAlong(so, Length(so));
        candidates.Clear();
        foreach (var mob in targeter.AllInRangeNew(end.X, end.Y, range))
        {
            if (!so.hitMobs.Contains(mob))
                candidates.Add(mob);
        }

        // The chain ends here even if ricochets are left.
        if (candidates.Count == 0)
            return;

        var next = MyCast(
            so.castProperties,
            RicochetsLeft(so) - 1,
            end,
            candidates.random,
            length: 0,
            angle: 0,
            canChain: true
        );
        // Passes the chain's memory on. This is early enough, since the new beam does not sweep
        // until its own updates have aged it.
        next.hitMobs.AddRange(so.hitMobs);
    }
}
