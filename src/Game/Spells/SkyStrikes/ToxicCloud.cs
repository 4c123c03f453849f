/*
 * Conjures a cloud that moves along and sheds rain, with cloud and drops as objects of one spell
 * told apart by the IsDrop flag. Cast makes the cloud through Fire, which also sends the augment's
 * copies off at random angles. Update hands a cloud to Drift, which moves it and calls DropRain
 * when its timer runs below zero, and a drop to Fall, which checks for mobs near the ground and
 * damages the terrain on reaching it.
 */
using LumarOrrivane.Casting;
using LumarOrrivane.Casting.Animation;
using LumarOrrivane.Casting.Casts;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Enemies;
using LumarOrrivane.Enemies.Chunks;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Hud.Art;
using LumarOrrivane.Hud.Sound;

namespace LumarOrrivane.Spells.SkyStrikes;

/// <summary>A harmless cloud that drifts to a stop and rises, while its rain hits on every frame near the ground.</summary>
public sealed class ToxicCloud : PlayerSpell
{
    private const float Speed = 3;

    /// <summary>Between drops at level 1.</summary>
    private const float RainSeconds = 0.25f;
    private const float RainScatter = 0.1f;
    private const float RainSpeed = 5;
    private const int RainStrip = 2;

    // Heights above the ground below which a drop hits, and fades.
    private const float HittingHeight = 1.25f;
    private const float FadingHeight = 0.5f;

    private static readonly VParams hitRain = new()
    {
        pitchVariation = 0.1f,
        volumeScale = 0.9f,
        minDelay = 250,
        mixer = MyAudio.sfxMixer,
    };

    private static ref bool IsDrop(SpellObject so) => ref so.flag1;

    private static ref float UntilDrop(SpellObject so) => ref so.timer1;

    public override void Setup()
    {
        Present(
            "Toxic Cloud",
            "Conjure a cloud of toxic gas that drops toxic rain. Higher Levels cause rain to drop faster.",
            "ToxicCloud_Icon",
            ArtID.ToxicCloud
        );
        (school, deathStyle) = (School.poison, MobChunk.Melt);
        (range, hitRad, minZ) = (5, 0.35f, 1);
        zFloatVelUp = 0.75f;
        (fadeInDuration, lifetime, fadeOutDuration) = (0.1f, 2.5f, 0.25f);
        (castSFX, hitSFX) = (audioDB.toxicCloudCast, audioDB.toxicCloudHit);
        cooldownFactor = 1.05f;
        (havocFactor, renewFactor, turretFactor) = (2.5f, 10, 6);
    }

    public override string AugmentDesc(int level) =>
        Counted(
            "Each cloud creates {x} additional, smaller clouds that are aimed at random (cannot chain).",
            level,
            one: "Each cloud creates {x} additional, smaller cloud that is aimed at random (cannot chain)."
        );

    public override CastProperties Cast(CastProperties cp)
    {
        StandardCastSFX(cp);
        Aim(cp);
        return Finish(cp, Fire(cp, aimAngle, canChain: true));
    }

    public override void Update(SpellObject so)
    {
        if (IsDrop(so))
            Fall(so);
        else
            Drift(so);
    }

    /// <summary>
    /// Doesn't call the base version: a hit is just this sound request and the damage. Fall can
    /// bring the same drop here on many steps in a row.
    /// </summary>
    public override void HitMob(SpellObject so, Mob mob)
    {
        audioManager.RequestSound(id, hitSFX, hitRain);
        spellLogic.DealDamage(mob, so);
    }

    /// <summary>
    /// Expects a level of at least 1. Level 1 gives 0.25 s between drops and level 5 gives 0.05 s,
    /// before the random factor in Drift.
    /// </summary>
    private static float RainInterval(SpellObject cloud) => RainSeconds / cloud.castProperties.level;

    private SpellObject Fire(CastProperties cp, float angle, bool canChain)
    {
        var so = Take(cp, 0, canChain);
        PlaceAboveGround(so, cp.Origin);
        so.Head(angle, Speed);
        // A random first wait keeps clouds made by the same cast from raining in step.
        UntilDrop(so) = Rand.Range(RainInterval(so));
        SpellAnimation.Initialize(so, FacingRule.Mirrored);

        // Copies start from the same origin with no delay, and part from the main cloud by their
        // random heading. With canChain false they make none of their own.
        for (int i = 0; i < Copies(cp, canChain); i++)
            Fire(cp, Rand.angle, canChain: false);
        return so;
    }

    private void Drift(SpellObject cloud)
    {
        SpellAnimation.Animate(cloud);
        Drag(cloud);
        cloud.Travel();
        Rise(cloud);
        cloud.RefreshTransformPosition();

        UntilDrop(cloud) -= cloud.Tick;
        // Checked after the movement, so a cloud that ended on this step sheds no more rain.
        if (cloud.done || UntilDrop(cloud) >= 0)
            return;

        // Adding to the timer, not resetting it, carries the overshoot into the next wait: at
        // -0.01 with a wait of 0.25 s, 0.24 s remain. One step sheds one drop at most, so on long
        // steps the shortfall builds up and is made good later.
        UntilDrop(cloud) += RainInterval(cloud) * Rand.Range(0.8f, 1.25f);
        DropRain(cloud);
    }

    private void DropRain(SpellObject cloud)
    {
        var drop = SpellObject.Get(cloud.castProperties);
        // Has to be set before the drop's first update, or it would drift as a cloud and shed rain
        // itself.
        IsDrop(drop) = true;
        var scatter = Rand.Vector360(RainScatter);
        // Starts at the cloud's present height, so drops fall further as the cloud rises.
        drop.Place(cloud.x + scatter.X, cloud.y + scatter.Y, cloud.z);
        SpellAnimation.PlayFromAnywhere(drop, spriteStacks[RainStrip]);
        drop.spriteRenderer.FlipX = Rand.boolean;
        // A drop that still has a delay is left as it is here, so that it doesn't show early.
        if (drop.delay == 0)
            drop.spriteRenderer.Color = Color.White;
    }

    private void Fall(SpellObject drop)
    {
        // A drop hits on every step, and steps go on behind an open window.
        if (drop.Tick == 0)
            return;

        SpellAnimation.Flicker(drop);
        drop.Place(drop.x, drop.y, drop.z - RainSpeed * drop.Tick);
        float height = drop.z - terrainUtility.TerrainHeight(drop.x, drop.y);
        // Full strength down to 0.5 above the ground, then fading with height: at 0.25 the alpha
        // is 0.5. The clamp covers a step that ends below the ground.
        drop.spriteRenderer.Alpha = Mathm.Clamp01(height / FadingHeight);
        // Measured after the move, so the step that reaches the ground damages terrain and ends
        // the drop without a check for mobs.
        if (height <= 0)
        {
            terrainUtility.DamageTerrain(drop);
            drop.done = true;
        }
        else if (height < HittingHeight)
        {
            // At a speed of 5 a drop crosses the last 1.25 in about 0.25 s, and checks for mobs on
            // each step of that stretch.
            spellLogic.CheckHitAll(drop);
        }
    }
}
