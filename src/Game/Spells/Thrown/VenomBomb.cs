/*
 * Launches bombs that sink to a hovering height and burst on a mob, an obstacle or the ground.
 * Cast fires one per level, and Fire adds smaller copies in random directions. Update calls Fly
 * until Explode sets the bursting flag, and only Burst after that, so a bomb stops moving once it
 * bursts. Explode strikes at once and starts the burst strip, and Burst strikes again on a later
 * frame and then ends the bomb.
 */
using LumarOrrivane.Casting;
using LumarOrrivane.Casting.Animation;
using LumarOrrivane.Casting.Casts;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Enemies;
using LumarOrrivane.Enemies.Chunks;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Hud.Art;

namespace LumarOrrivane.Spells.Thrown;

/// <summary>Bombs that drift down over the heads of the nearest mobs, hover on, and strike twice as they burst.</summary>
public sealed class VenomBomb : PlayerSpell
{
    private const float AimReach = 4;
    private const float Speed = 3;
    private const float LaunchLift = 1;
    private const float BombGapSeconds = 0.1f;
    private const float SpreadPerBomb = 3;
    private const float CopySize = 0.75f;

    // Above the hovering height: where a bomb stops sinking, and where it is low enough to strike.
    private const float HoverSlack = 0.05f;
    /// <summary>
    /// Wider than HoverSlack, so that on level ground a sinking bomb arms at 0.6 above the ground,
    /// before it settles below 0.55.
    /// </summary>
    private const float ArmingSlack = 0.1f;

    /// <summary>In radii of the bomb.</summary>
    private const float BurstReach = 2;
    private const int SecondStrikeFrame = 3;

    /// <summary>Each flight strip has its burst this many strips on.</summary>
    private const int BurstStrips = 2;

    private static ref bool Armed(SpellObject so) => ref so.flag1;

    private static ref bool Bursting(SpellObject so) => ref so.flag2;

    public override void Setup()
    {
        Present(
            "Venom Bomb",
            "Conjure a ball of venom that drifts down and explode on impact. Higher Levels launch additional bombs in a spread pattern.",
            "VenomBomb_Icon",
            ArtID.VenomBomb
        );
        (school, difficulty, deathStyle) = (School.poison, 2, MobChunk.BigExplode);
        (range, hitRad, minZ) = (7, 0.6f, 0.5f);
        (zFloatVelUp, zFloatVelDown) = (3, 2);
        (fadeInDuration, lifetime, fadeOutDuration) = (0.1f, 6, 0.1f);
        (castSFX, hitSFX) = (audioDB.venomBombCast, audioDB.venomBombHit);
        cooldownFactor = 1.3;
        (havocFactor, renewFactor, turretFactor) = (2, 1, 3.5f);
    }

    public override string AugmentDesc(int level) =>
        Counted(
            "Each bomb creates {x} additional, smaller bombs that are aimed at random (cannot chain).",
            level,
            one: "Each bomb creates {x} additional, smaller bomb that is aimed at random (cannot chain)."
        );

    public override CastProperties Cast(CastProperties cp)
    {
        StandardCastSFX(cp);
        Aim(cp, AimReach, backOffTerrain: false);
        for (int i = 0; i < cp.level; i++)
        {
            // The stray grows with the index: the first bomb flies straight, the second strays by
            // up to 3 degrees and the fifth by up to 12.
            float stray = i * Rand.Range(-SpreadPerBomb, SpreadPerBomb);
            mainSo = Fire(cp, aimAngle + stray, BombGapSeconds * i, canChain: true);
        }

        return Finish(cp, mainSo);
    }

    public override void Update(SpellObject so)
    {
        if (Bursting(so))
            Burst(so);
        else
            Fly(so);
    }

    public override void HitMob(SpellObject so, Mob mob)
    {
        StandardHitSFX();
        Explode(so);
    }

    public override void HitWall(SpellObject so)
    {
        StandardHitSFXSparse();
        Explode(so);
    }

    private SpellObject Fire(CastProperties cp, float angle, float delay, bool canChain)
    {
        var so = Take(cp, delay, canChain);
        PlaceAboveGround(so, cp.Origin, LaunchLift);
        so.Head(angle, Speed);
        SpellAnimation.Initialize(so, FacingRule.Mirrored);

        // Copies share the delay of their bomb and ignore the aim. They pass canChain as false,
        // for which Copies must give none, or the recursion would not end.
        for (int i = 0; i < Copies(cp, canChain); i++)
            Fire(cp, Rand.angle, delay, canChain: false).Resize(CopySize);
        return so;
    }

    private void Fly(SpellObject so)
    {
        SpellAnimation.Animate(so);
        so.Travel();
        float ground = terrainUtility.TerrainHeight(so.x, so.y);
        // Tested before Hover, which would otherwise begin to lift a bomb that has already run
        // into rising ground.
        if (ground > so.z)
        {
            HitWall(so);
            return;
        }

        Hover(so);
        // Once set, the flag stays set, so a bomb that drifts out over lower ground can still
        // strike. Until then it tests for neither mobs nor obstacles.
        Armed(so) |= so.z - ground <= minZ + ArmingSlack;
        if (Armed(so))
        {
            spellLogic.CheckHit(so);
            // CheckHit may just have burst the bomb through HitMob. A second Explode in the same
            // frame would strike again and look for a burst strip beyond the burst strip.
            if (!Bursting(so) && InObstacle(so) && so.z < terrainUtility.TerrainTopHeight(so.x, so.y))
                HitWall(so);
        }

        so.RefreshTransformPosition();
    }

    private void Hover(SpellObject so)
    {
        float height = terrainUtility.TerrainHeightSloped(so.x, so.y, so.radius) + minZ;
        // Over a gap the bomb sinks at any height. Elsewhere it sinks from 0.55 above the sloped
        // ground and rises below 0.5, and the band between keeps it from bobbing.
        if (terrainUtility.IsGap(so.x, so.y) || so.z >= height + HoverSlack)
            so.z -= zFloatVelDown * so.Tick;
        else if (so.z < height)
            so.z += zFloatVelUp * so.Tick;
    }

    private void Explode(SpellObject so)
    {
        Bursting(so) = true;
        Strike(so);
        // Clears any tint or fade left from the flight, so the burst shows in full.
        so.spriteRenderer.Color = Color.White;
        FaceCamera(so);
        // The flight strip must still be current here, as its index picks the burst: strip 0 leads
        // to 2, and 1 to 3.
        SpellAnimation.Play(so, spriteStacks[Array.IndexOf(spriteStacks, so.currentSpriteStack) + BurstStrips]);
    }

    private void Burst(SpellObject so)
    {
        // Work is done only when a new frame is due, so the second strike falls once and not on
        // every update that shows its frame.
        if (!SpellAnimation.FrameDue(so, MyTime.worldDeltaTime))
            return;

        if (!SpellAnimation.ShowNext(so))
            so.done = true;
        else if (so.animationFrame == SecondStrikeFrame)
            Strike(so);
    }

    private void Strike(SpellObject so)
    {
        // A radius of 0.6 blasts out to 1.2.
        Blast(so, so.radius * BurstReach);
        terrainUtility.DamageTerrain(so);
    }
}
