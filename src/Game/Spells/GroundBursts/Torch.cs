/*
 * Casts a row of flame bursts along the aimed direction, one per cast level, each farther out and
 * later than the last. Cast settles the aim, then MyCast takes, places and turns each object and
 * calls itself once more for the augment copies. Afterwards Update moves each burst, steps its
 * animation and strikes through StrikeAt round FlameCentre on the early frames. The animation also
 * ends the burst, so changing the number or order of frames changes both the hits and the
 * duration.
 */
using System.Numerics;
using LumarOrrivane.Casting;
using LumarOrrivane.Casting.Animation;
using LumarOrrivane.Casting.Casts;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Enemies;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Hud.Art;
using LumarOrrivane.Scenes;

namespace LumarOrrivane.Spells.GroundBursts;

/// <summary>Short bursts of flame that step outward from the wizard, each hitting three times.</summary>
public sealed class Torch : PlayerSpell
{
    private const float FirstDistance = 0.15f;
    private const float BurstSpacing = 0.75f;
    private const float Scatter = 0.1f;
    private const float Height = 0.3f;

    /// <summary>From a burst's root to the middle of its flame.</summary>
    private const float FlameReach = 0.75f;
    private const int LastHitFrame = 3;
    private const float LongerPerLifetimePoint = 0.05f;

    // In seconds.
    private const float BurstGap = 0.25f;
    private const float GapJitter = 0.05f;

    // In degrees. The turns point the art, plain and mirrored, along the burst.
    private const float AimSpread = 5;
    private const float AutoAimSpread = 15;
    private const float ArtTurn = 170;
    private const float MirroredArtTurn = -85;
    private const int GreatestTilt = 10;

    /// <summary>The ground point round which a burst hits.</summary>
    public static Vector2 FlameCentre(SpellObject so) => so.GroundPoint + Rand.Vector(so.angle) * FlameReach;

    /// <summary>
    /// FlameReach equals the hitRad set here, so at normal size the circle of a hit begins at the
    /// burst's root and ends 1.5 beyond it. Change the two together.
    /// </summary>
    public override void Setup()
    {
        Present(
            "Torch",
            "Create a short-range burst of solid flame. Higher Levels create additional bursts.",
            "Torch_i",
            ArtID.Torch
        );
        (school, difficulty, backReversed) = (School.fire, 3, true);
        (range, hitRad, minZ) = (2, 0.75f, 0.25f);
        (fadeInDuration, lifetime) = (0.01f, 100);
        (castSFX, hitSFX) = (audioDB.torchCast, audioDB.torchHit);
        (cooldownFactor, damageFactor, terrainDamageScale) = (0.8, 1.2, 0.6);
        (havocFactor, renewFactor, turretFactor) = (2, 0.9f, 0.5f);
    }

    public override string AugmentDesc(int level) =>
        Counted(
            "Each burst creates {x} extra bursts at the same location, aimed somewhat randomly, each delayed slightly (cannot chain).",
            level,
            one: "Each burst creates {x} extra burst at the same location, aimed somewhat randomly and delayed slightly (cannot chain)."
        );

    public override CastProperties Cast(CastProperties cp)
    {
        Aim(cp);
        float spread = cp.autoAim ? AutoAimSpread : AimSpread;
        // Rolled once per cast, before the loop, so the main bursts share one angle and form a
        // line instead of a fan.
        aimAngle += Rand.Range(-spread, spread);

        for (int i = 0; i < cp.level; i++)
        {
            // Before the random parts, level 3 gives distances of 0.15, 0.9 and 1.65 with delays
            // of 0, 0.25 and 0.5 s.
            float distance = FirstDistance + BurstSpacing * i + Rand.Range(Scatter);
            mainSo = MyCast(cp, aimAngle, distance, Staggered(i), canChain: true);
        }
        // After the loop mainSo is the last burst taken, which is the outermost one.
        return Finish(cp, mainSo);
    }

    public override void Update(SpellObject so)
    {
        so.Travel();
        so.RefreshTransformPosition();
        so.spriteRenderer.Color = Color.White;

        // Lifetime bonuses slow the animation instead of adding frames: 4 points give 1.2, so each
        // frame lasts 1.2 times as long and the number of hits stays the same.
        float longer = 1 + LongerPerLifetimePoint * so.castProperties.dynamicTags.lifetime;
        if (!SpellAnimation.Step(so, so.Tick / longer))
            return;

        // Reached only when the frame has just changed. Frame 0 then means that the animation has
        // wrapped round, so the burst is over. Frames 1 to 3 strike once each, which makes the
        // three hits.
        if (so.animationFrame == 0)
            so.done = true;
        else if (so.animationFrame <= LastHitFrame)
            StrikeAt(so, FlameCentre(so));
    }

    public override void HitMob(SpellObject so, Mob mob)
    {
        StandardHitSFX();
        base.HitMob(so, mob);
    }

    private static float Staggered(int index) => BurstGap * index + Rand.Range(GapJitter);

    private static void LayAlongAngle(SpellObject so)
    {
        bool mirrored = so.spriteRenderer.FlipY = Rand.boolean;
        // A pitch of 90 lays the sprite flat. The tilt of up to ten degrees either way varies the
        // look of bursts that lie close together.
        float pitch = 90 - Rand.Range(-GreatestTilt, GreatestTilt);
        so.Node.SetEuler(pitch, MainCam.Yaw, so.angle + (mirrored ? MirroredArtTurn : ArtTurn));
        so.spriteRenderer.CastsShadow = false;
    }

    private SpellObject MyCast(CastProperties cp, float angle, float distance, float delay, bool canChain)
    {
        StandardCastSFX(cp);
        var so = Take(cp, delay, canChain);
        // Spacing grows with size: at a bonus of 2, main bursts at 0.15 and 0.9 move out to 0.3
        // and 1.8.
        distance *= so.sizeBonus;
        var at = cp.Origin + Rand.Vector360(Scatter) + Rand.Vector(angle) * distance;
        // The ground is measured at the cast's origin, not under the burst, so the whole row
        // starts from the same level whatever the terrain does farther out.
        float ground = terrainUtility.TerrainHeightSloped(cp.xOrigin, cp.yOrigin);
        so.Place(at.X, at.Y, ground + Height + Rand.Range(0.25f));
        so.Head(angle, Rand.Range(0.9f, 1.1f));
        SpellAnimation.Play(so, spriteStacks[0]);
        LayAlongAngle(so);

        // Rolled once, so the copies of one burst all lie 30 to 44 degrees to the same side and
        // differ mainly in delay. Passing canChain as false makes Copies return 0 in the nested
        // call, which ends the recursion.
        float aside = angle + Veer(30, 44);
        for (int i = 0; i < Copies(cp, canChain); i++)
            MyCast(cp, aside, distance, delay + Staggered(i), canChain: false);
        return so;
    }
}
