/*
 * Fires one piercing lance per cast level and moves it until its lifetime runs out, hurting mobs
 * and terrain on the way. Cast aims, then has Fire build the lances with growing delays; Fire
 * calls itself for the augment copies. Update then runs for a single lance at a time, so its two
 * cooldowns sit in that lance's own slots and not in fields of this class.
 */
using LumarOrrivane.Casting;
using LumarOrrivane.Casting.Animation;
using LumarOrrivane.Casting.Casts;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Enemies;
using LumarOrrivane.Enemies.Chunks;
using LumarOrrivane.Hud.Art;
using LumarOrrivane.Scenes;
using LumarOrrivane.Wizards.Effects;

namespace LumarOrrivane.Spells.Straight;

/// <summary>A file of slow lances that pierce mobs and terrain alike.</summary>
public sealed class FlameLance : PlayerSpell
{
    private const float AimReach = 5;
    private const float Speed = 3.5f;

    /// <summary>Degrees off the level at which the lance is drawn.</summary>
    private const float ArtAngle = 23;

    // In seconds.
    private const float LanceGap = 0.2f;
    private const float CopyGap = 0.1f;
    private const float WallHitGap = 0.25f;
    private const float ImpactGap = 0.1f;

    /// <summary>
    /// Seconds until this lance may damage terrain again. It goes below zero in open ground, so the
    /// next wall is struck at once.
    /// </summary>
    private static ref float WallCooldown(SpellObject so) => ref so.fval1;

    /// <summary>
    /// Limits the sound and flash of hits on mobs, not their damage.
    /// </summary>
    private static ref float ImpactCooldown(SpellObject so) => ref so.fval2;

    public override void Setup()
    {
        Present(
            "Flame Lance",
            "Create a Flame Lance that pierces through terrain. Higher Levels create additional Lances.",
            "FlameLance_Icon",
            ArtID.FlameLance
        );
        (school, difficulty, deathStyle) = (School.fire, 2, MobChunk.Melt);
        (range, hitRad, minZ) = (7, 0.5f, 0.5f);
        (zFloatVelUp, zFloatVelDown) = (1, 1);
        (fadeInDuration, lifetime, fadeOutDuration) = (0.1f, 2, 0.1f);
        (castSFX, hitSFX) = (audioDB.flameLanceCast, audioDB.flameLobberImpact);
        (havocFactor, renewFactor, turretFactor) = (1.5f, 1, 2);
    }

    public override string AugmentDesc(int level) =>
        Counted(
            "Each Lances creates {x} extra lances(s), delayed and aimed slightly randomly (cannot chain).",
            level,
            one: "Each Lance creates {x} extra lance, delayed and aimed slightly randomly (cannot chain).",
            other: "Each Lance creates {x} extra lances, delayed and aimed slightly randomly (cannot chain)."
        );

    public override CastProperties Cast(CastProperties cp)
    {
        StandardCastSFX(cp);
        Aim(cp, AimReach, backOffTerrain: false);
        // At level 3 the lances leave after 0, 0.2 and 0.4 s. mainSo is overwritten on each pass,
        // so Finish receives the last lance.
        for (int i = 0; i < cp.level; i++)
            mainSo = Fire(cp, aimAngle, LanceGap * i, canChain: true);
        return Finish(cp, mainSo);
    }

    public override void Update(SpellObject so)
    {
        SpellAnimation.Animate(so);
        so.Travel();
        FloatZNoWall(so);

        // Counted down before the hit check, because HitMob reads it during that check.
        ImpactCooldown(so) -= so.Tick;
        spellLogic.CheckHitExcluding(so);

        WallCooldown(so) -= so.Tick;
        if (WallCooldown(so) < 0 && InObstacle(so))
            HitWall(so);
        so.RefreshTransformPosition();
    }

    public override void HitMob(SpellObject so, Mob mob)
    {
        spellLogic.DealDamage(mob, so);
        // Nothing here clears this list, so a lance that lingers inside a mob does not hurt it
        // again on the next update.
        so.hitMobs.Add(mob);
        // Damage is already dealt by now; a lance passing through a crowd merely skips the
        // repeated effects.
        if (ImpactCooldown(so) > 0)
            return;

        ImpactCooldown(so) = ImpactGap;
        StandardHitSFX();
        OneShotVFX.SetupFrontBackRotated(so);
    }

    public override void HitWall(SpellObject so)
    {
        WallCooldown(so) = WallHitGap;
        StandardHitSFXSparse();
        DamageCellUnder(so);
        OneShotVFX.SetupFrontBackRotated(so);
    }

    /// <summary>The degrees by which a path looks flatter than it is, which would show on a sprite this long.</summary>
    private static float Foreshortening(float angle)
    {
        // Works in screen terms: the path's vertical part is rescaled from ground to upright
        // stretch, and the change in angle is returned. Paths straight across or straight up the
        // screen give 0; were the ratio 2, a turned angle of 45 would give about 63 - 45 = 18
        // degrees.
        float turned = angle + MainCam.Yaw;
        float rise = Mathm.SinDeg(turned) / GroundStretch * MainCam.UprightStretch;
        return Mathm.Atan2Deg(rise, Mathm.CosDeg(turned)) - turned;
    }

    private SpellObject Fire(CastProperties cp, float angle, float delay, bool canChain)
    {
        var so = Take(cp, delay, canChain);
        PlaceAboveGround(so, cp.Origin);
        so.Head(angle, Speed);
        SpellAnimation.Initialize(so, ArtAngle);
        so.Node.Rotate(0, 0, Foreshortening(angle));

        // Copies spread from this lance's angle and start from its delay: for a lance at 0.2 s
        // they leave at 0.2, 0.3 and so on. Passing canChain: false is what stops the recursion,
        // so Copies must give none for it.
        for (int i = 0; i < Copies(cp, canChain); i++)
            Fire(cp, angle + Veer(10, 29), delay + CopyGap * i, canChain: false);
        return so;
    }
}
