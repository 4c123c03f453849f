/*
 * Keeps blades circling the wizard, cutting mobs they pass and breaking when they meet terrain.
 * Update turns the angle, derives the position from it through OnOrbit, settles the height in
 * MyFloatZ, then animates, fades and checks for hits. HitMob and HitWall both play the flash
 * strip, but HitWall also sets Breaking, after which Update does nothing but play the strip to its
 * end. As the position is worked out afresh from Home, blades move along with the wizard without
 * any velocity.
 */
using System.Numerics;
using LumarOrrivane.Casting;
using LumarOrrivane.Casting.Animation;
using LumarOrrivane.Casting.Casts;
using LumarOrrivane.Casting.Hits;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Enemies;
using LumarOrrivane.Enemies.Chunks;
using LumarOrrivane.Hud.Art;
using LumarOrrivane.Scenes;

namespace LumarOrrivane.Spells.Companions;

/// <summary>Blades that orbit the wizard about once a second, and break on terrain.</summary>
public sealed class RingOfDeath : Companion
{
    private const float BladeLagDegrees = 5;
    private const float BladeGapSeconds = 0.2f;
    /// <summary>
    /// How long a mob stays in hitMobs' care before the same blade may cut it again.
    /// </summary>
    private const float RehitSeconds = 1;
    private const float CopyLifetime = 0.5f;
    private const float CopyExtraRadius = 0.25f;

    /// <summary>Shown both for a hit and for breaking.</summary>
    private const int FlashStrip = 1;

    private static ref float OrbitRadius(SpellObject so) => ref so.fval1;

    private static ref float TurnsPerSecond(SpellObject so) => ref so.fval2;

    /// <summary>
    /// Counts towards the next clearing in ForgetHits, one clock per blade, so mobs struck at
    /// different times are forgotten together.
    /// </summary>
    private static ref float RehitClock(SpellObject so) => ref so.timer1;

    private static ref bool Breaking(SpellObject so) => ref so.flag1;

    public override void Setup()
    {
        Present(
            "Ring of Death",
            "Conjure a hardened toxic blade that orbits the Wizard. Higher Levels create additional blades.",
            "ToxicDisc_Icon",
            ArtID.OrbitingDisc
        );
        (school, difficulty, deathStyle) = (School.poison, 2, MobChunk.SliceIn2);
        (range, hitRad, minZ) = (7, 0.5f, 0.4f);
        (zFloatVelUp, zFloatVelDown) = (3, 1);
        (fadeInDuration, lifetime, fadeOutDuration, lifetimeVariance) = (0.1f, 3, 0.1f, 0.2f);
        (castSFX, hitSFX) = (audioDB.ringOfDeathCast, audioDB.ringOfDeathImpact);
        (terrainDamageScale, havocFactor, renewFactor, turretFactor) = (2, 2, 1, 3);
    }

    public override string AugmentDesc(int level) =>
        Counted(
            "Each blade creates {x} additional blade with a larger orbitting radius and half lifetime (cannot chain).",
            level,
            other: "Each blade creates {x} additional blades with a larger orbiting radius and half lifetime (cannot chain)."
        );

    public override CastProperties Cast(CastProperties cp)
    {
        StandardCastSFX(cp);
        // Stored in the shared aimAngle, because Fire reads it again to place the copies.
        aimAngle = Rand.angle;
        // At level 3 the blades start at the aim, 5 and 10 degrees behind it, with delays of 0,
        // 0.2 and 0.4 seconds.
        for (int i = 0; i < cp.level; i++)
            mainSo = Fire(cp, aimAngle - BladeLagDegrees * i, BladeGapSeconds * i, canChain: true);
        return Finish(cp, mainSo);
    }

    public override void Update(SpellObject so)
    {
        if (Breaking(so))
        {
            // The blade stays where it broke until a frame is due and the strip has none left to
            // show.
            so.done = SpellAnimation.FrameDue(so, so.Tick) && !SpellAnimation.ShowNext(so);
            return;
        }

        // At one turn per second and a speedFactor of 1, a step of 0.02 seconds turns the blade by
        // 7.2 degrees.
        so.angle += TurnsPerSecond(so) * 360 * MyTime.worldDeltaTime * so.speedFactor;
        var at = OnOrbit(so);
        (so.x, so.y) = (at.X, at.Y);
        // MyFloatZ has already called HitWall when it returns true; going on could hit mobs with a
        // broken blade or break it twice.
        if (MyFloatZ(so))
            return;

        // Frame 0 comes round when a strip has played through, which ends a flash. The Show below
        // then draws the current frame from whichever strip is now set.
        if (SpellAnimation.Step(so, so.Tick) && so.animationFrame == 0)
            so.currentSpriteStack = spriteStacks[0];
        SpellAnimation.Show(so, so.animationFrame);
        SpellLogic.FadeInOut(so, fadeInDuration, so.lifetime, fadeOutDuration);

        // Has to run before the hit check, so that a mob whose time is up can be hit in this same
        // update.
        ForgetHits(so, ref RehitClock(so), RehitSeconds);
        spellLogic.CheckHitExcluding(so);
        if (InObstacle(so))
            HitWall(so);
        so.RefreshTransformPosition();
    }

    public override void HitMob(SpellObject so, Mob mob)
    {
        spellLogic.DealDamage(mob, so);
        so.hitMobs.Add(mob);
        // Damage is dealt and recorded even during a flash; just the sound and the restart of the
        // strip are skipped.
        if (so.currentSpriteStack == spriteStacks[FlashStrip])
            return;

        StandardHitSFX();
        SpellAnimation.Play(so, spriteStacks[FlashStrip]);
    }

    public override void HitWall(SpellObject so)
    {
        DamageCellUnder(so);
        Breaking(so) = true;
        SpellAnimation.Play(so, spriteStacks[FlashStrip]);
    }

    private SpellObject Fire(CastProperties cp, float angle, float delay, bool canChain)
    {
        var so = TakeCompanion(cp, delay, canChain);
        so.angle = angle;
        OrbitRadius(so) = Rand.Range(0.9f, 1.1f);
        TurnsPerSecond(so) = Rand.Range(0.9f, 1.1f);
        // A copy's orbit is 1.15 to 1.35 wide against 0.9 to 1.1 for a main blade, and its base
        // lifetime of 3 seconds becomes 1.5.
        if (!canChain)
        {
            so.lifetime *= CopyLifetime;
            OrbitRadius(so) += CopyExtraRadius;
        }

        // The offset keeps blades at one height from flickering through each other.
        so.surfaceOffset = Rand.small;
        // OnOrbit needs the angle and OrbitRadius, so both are set above.
        PlaceAboveGround(so, OnOrbit(so));
        so.Node.SetEuler(90, MainCam.Yaw, 0);
        so.Node.SetScale(so.sizeBonus, so.sizeBonus * GroundStretch, so.sizeBonus);
        SpellAnimation.InitializeFlipX(so);

        // Fire calls itself here, and the recursion ends because copies pass canChain as false;
        // Copies must give zero for them. Copies start from the cast's aimAngle, without the lag
        // of their blade.
        for (int i = 0; i < Copies(cp, canChain); i++)
            Fire(cp, aimAngle, delay * i, canChain: false);
        return so;
    }

    private Vector2 OnOrbit(SpellObject so) => Home(so) + Rand.Vector(so.angle) * OrbitRadius(so);

    /// <summary>Sinks over a gap, and is back at its height as soon as there is ground again.</summary>
    /// <returns>Whether the blade ran into a wall.</returns>
    private bool MyFloatZ(SpellObject so)
    {
        // This also catches a blade returning from a gap. Sinking at 1 per second from 0.4 above
        // the ground, it drops below the edge after about 0.4 seconds and breaks there; before
        // that it snaps back to its height.
        if (terrainUtility.TerrainHeight(so.x, so.y) > so.z)
        {
            HitWall(so);
            return true;
        }

        if (terrainUtility.IsGap(so.x, so.y))
            so.z -= zFloatVelDown * so.Tick;
        else
            so.z = terrainUtility.TerrainHeightSloped(so.x, so.y) + minZ + so.surfaceOffset;
        return false;
    }
}
