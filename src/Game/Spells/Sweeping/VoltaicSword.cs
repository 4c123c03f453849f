/*
 * Casts swords that run along the caster's row or column and reverse at the end of each sweep.
 * Cast rounds the aim to a quarter turn and fires one sword per level, and Fire calls itself to
 * add the smaller copies. Update counts a sword down, turns it through BeginSweep when its time is
 * up, then moves it and tests for hits. One spell instance drives all its swords, so heading and
 * timer live in slots of each SpellObject.
 */
using System.Numerics;
using LumarOrrivane.Casting;
using LumarOrrivane.Casting.Animation;
using LumarOrrivane.Casting.Casts;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Enemies;
using LumarOrrivane.Enemies.Chunks;
using LumarOrrivane.Hud.Art;
using LumarOrrivane.Wizards.Effects;

namespace LumarOrrivane.Spells.Sweeping;

/// <summary>Swords that slice back and forth along a row or a column, and hit each mob once in every sweep.</summary>
public sealed class VoltaicSword : PlayerSpell
{
    private const float Speed = 6;
    private const float SweepLength = 3;
    /// <summary>
    /// 3 / 6 gives 0.5 seconds. A sweep is ended by time and not by measured distance, so its
    /// length holds if Speed changes.
    /// </summary>
    private const float SweepSeconds = SweepLength / Speed;
    private const float Scatter = 0.25f;
    private const float CopySize = 0.75f;

    /// <summary>Degrees that bring the art in line with the columns, which slope more steeply on screen than the rows.</summary>
    private const float ColumnRoll = -5;

    // In seconds.
    private const float SwordGap = 0.1f;
    private const float CopyGap = 0.23f;

    /// <summary>0, 90, 180 or 270. <see cref="OneShotVFX.SetupBurst"/> reads it too.</summary>
    private static ref int Heading(SpellObject so) => ref so.int1;

    private static ref float UntilTurn(SpellObject so) => ref so.timer1;

    public override void Setup()
    {
        Present(
            "Voltaic Sword",
            "Conjure a Lightning Sword that slices back and forth. Higher Levels conjure additional Swords.",
            "VoltaicSword_Icon",
            ArtID.VoltaicSword
        );
        (school, difficulty, deathStyle) = (School.lightning, 2, MobChunk.Zap);
        (range, hitRad, minZ) = (7, 0.45f, 0.4f);
        (zFloatVelUp, zFloatVelDown) = (1, 1);
        (fadeInDuration, lifetime, fadeOutDuration) = (0.15f, 3, 0.15f);
        (castSFX, hitSFX) = (audioDB.voltaicSwordCast, audioDB.voltaicSwordHit);
        damageFactor = 1.05f;
        (havocFactor, renewFactor, turretFactor) = (1.25f, 0.9f, 2.5f);
    }

    public override string AugmentDesc(int level) =>
        Counted(
            "Each Sword creates {x} extra, smaller Swords(s) (cannot chain).",
            level,
            one: "Each Sword creates {x} extra, smaller Sword (cannot chain).",
            other: "Each Sword creates {x} extra, smaller Swords (cannot chain)."
        );

    public override CastProperties Cast(CastProperties cp)
    {
        StandardCastSFX(cp);
        float quarterTurns = cp.autoAim ? Rand.Range(4) : MathF.Round(inputController.aimAngle / 90);
        // An aim of 100 degrees is 1.11 quarter turns, which rounds to 1 and gives 90. The modulo
        // folds 360 into 0 and -90 into 270, because AlongColumn compares exact values.
        int heading = (int)Mathm.Mod(quarterTurns * 90, 360);
        for (int i = 0; i < cp.level; i++)
            mainSo = Fire(cp, heading, SwordGap * i, canChain: true);
        return Finish(cp, mainSo);
    }

    public override void Update(SpellObject so)
    {
        // Unlike other spells, the sword travels by its time factor and keeps time by its speed factor.
        UntilTurn(so) -= MyTime.worldDeltaTime * so.speedFactor;
        // Turning before the move sends this frame's step the new way, and the emptied hit list
        // lets the check below strike a mob at the turning point again.
        if (UntilTurn(so) <= 0)
            BeginSweep(so, (Heading(so) + 180) % 360);

        SpellAnimation.Animate(so);
        so.x += so.xVel * so.Tick;
        so.y += so.yVel * so.Tick;
        if (FloatZ(so))
            return;

        spellLogic.CheckHitAllExcluding(so);
        StopAtObstacle(so);
    }

    public override void HitMob(SpellObject so, Mob mob) => Pierce(so, mob);

    public override void HitWall(SpellObject so)
    {
        StandardHitSFXSparse();
        DamageCellUnder(so);
        ShowHit(so);
        so.done = true;
    }

    protected override void ShowHit(SpellObject so) => OneShotVFX.SetupBurst(so);

    private static bool AlongColumn(int heading) => heading is 90 or 270;

    private SpellObject Fire(CastProperties cp, int heading, float delay, bool canChain)
    {
        var so = Take(cp, delay, canChain);
        var centre = new Vector2(terrainUtility.XTileCenter(cp.xOrigin), terrainUtility.YTileCenter(cp.yOrigin));
        PlaceAboveGround(so, centre + Rand.Vector360(Scatter));
        so.surfaceOffset = Rand.small;
        SpellAnimation.InitializeNoDirection(so);
        // One roll lasts for the sword's life: a half turn swaps 0 with 180 or 90 with 270, so the
        // axis stays the same.
        SpellAnimation.Roll(so, AlongColumn(heading) ? ColumnRoll : 0);
        BeginSweep(so, heading);

        // The recursion ends only because Copies gives none when canChain is false. A sword
        // delayed by 0.1 has its copies at 0.33, 0.56 and so on.
        for (int i = 1; i <= Copies(cp, canChain); i++)
            Fire(cp, heading, delay + CopyGap * i, canChain: false).Resize(CopySize);
        return so;
    }

    private void BeginSweep(SpellObject so, int heading)
    {
        so.hitMobs.Clear();
        Heading(so) = heading;
        UntilTurn(so) = SweepSeconds;
        so.Head(heading, Speed);

        // Headings 0 and 90 use strip 1, 180 and 270 use strip 0. Showing the current frame again
        // carries the animation over to the new strip without a restart.
        so.currentSpriteStack = spriteStacks[heading < 180 ? 1 : 0];
        so.spriteRenderer.FlipX = AlongColumn(heading);
        SpellAnimation.Show(so, so.animationFrame);
    }
}
