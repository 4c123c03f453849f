/*
 * Sets out discs that all appear at the cast, wait in turn and then accelerate along their angle
 * until they meet terrain or expire. Cast gives every disc its wait and Fire sets it up, along
 * with smaller augment copies that share that wait. Update spins the disc, speeds it up once the
 * wait is over and checks for hits in both phases, so a waiting disc already hurts mobs that touch
 * it. Wait, beats and spin are kept in separate slots of the spell object, since one StaticDisc
 * serves all of its discs.
 */
using LumarOrrivane.Casting;
using LumarOrrivane.Casting.Animation;
using LumarOrrivane.Casting.Casts;
using LumarOrrivane.Casting.Hits;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Enemies;
using LumarOrrivane.Enemies.Chunks;
using LumarOrrivane.Engine.Audio;
using LumarOrrivane.Hud.Art;
using LumarOrrivane.Scenes;
using LumarOrrivane.Wizards.Effects;

namespace LumarOrrivane.Spells.Sweeping;

/// <summary>Discs that spin in place for a moment, and then hurl themselves forward ever faster.</summary>
public sealed class StaticDisc : PlayerSpell
{
    private const float AimReach = 4;
    private const float Acceleration = 8;
    private const float SpreadPerDisc = 3;
    private const float CopySize = 0.6f;
    private const float Opacity = 0.95f;

    // In seconds.
    private const float FirstWait = 0.25f;
    private const float DiscGap = 0.2f;

    // A disc forgets whom it has hit on each of two beats, in seconds.
    private const float QuickBeat = 0.5f;
    /// <summary>
    /// Together the beats clear the list at 0.5, 0.75, 1 and 1.5 s. They run from the disc's start
    /// and not from a hit, so a mob struck at 0.45 s can be struck again at 0.5.
    /// </summary>
    private const float SlowBeat = 0.75f;

    private const int SparkStrip = 1;
    private const float SparkLift = 0.05f;
    private const float SparkAlpha = 0.9f;
    private const float SparkScale = 1.3f;

    private Clip?[] hitSFXs = [];

    private static ref float UntilLaunch(SpellObject so) => ref so.timer2;

    private static ref float SinceQuickBeat(SpellObject so) => ref so.timer1;

    private static ref float SinceSlowBeat(SpellObject so) => ref so.timer3;

    /// <summary>In degrees a second.</summary>
    private static ref float SpinRate(SpellObject so) => ref so.fval1;

    /// <summary>
    /// The running total in degrees, needed because Turn sets the whole rotation anew each time.
    /// </summary>
    private static ref float Spin(SpellObject so) => ref so.fval2;

    public override void Setup()
    {
        Present(
            "Static Disc",
            "Creates a disc of static energy that hurls towards enemies after a delay. Deals double damage to Terrain. Higher Levels create additional Discs.",
            "VoltaicDisc_Icon",
            ArtID.StaticDisc
        );
        (school, difficulty, deathStyle) = (School.lightning, 2, MobChunk.SliceIn2);
        (range, hitRad, minZ) = (7, 0.5f, 0.4f);
        (zFloatVelUp, zFloatVelDown) = (3, 1);
        (fadeInDuration, lifetime, fadeOutDuration) = (0.1f, 3, 0.2f);
        castSFX = audioDB.staticDiscCast;
        hitSFXs = [audioDB.staticDiscHit1, audioDB.staticDiscHit2, audioDB.staticDiscHit3];
        terrainDamageScale = 2;
        (havocFactor, renewFactor, turretFactor) = (1.5f, 1, 2);
    }

    public override string AugmentDesc(int level) =>
        Counted("Each Disc creates {x} extra, smaller Disc(s) aimed slightly randomly (cannot chain).", level);

    public override CastProperties Cast(CastProperties cp)
    {
        StandardCastSFX(cp);
        Aim(cp, AimReach, backOffTerrain: false);
        for (int i = 0; i < cp.level; i++)
        {
            // The first disc flies true, the second strays by up to 3 degrees either way and the
            // third by up to 6.
            float stray = i * Rand.Range(-SpreadPerDisc, SpreadPerDisc);
            // Waits are 0.25, 0.45, 0.65 s and so on. Finish gets the last disc, as mainSo is
            // overwritten on each pass.
            mainSo = Fire(cp, aimAngle + stray, FirstWait + DiscGap * i, canChain: true);
        }

        return Finish(cp, mainSo);
    }

    public override void Update(SpellObject so)
    {
        Turn(so, SpinRate(so) * so.Tick);
        ForgetHits(so, ref SinceQuickBeat(so), QuickBeat);

        UntilLaunch(so) -= so.Tick;
        // Keeps the angle and adds to the speed on each update after the wait: half a second of
        // flight adds 4.
        if (UntilLaunch(so) <= 0)
            so.Head(so.angle, so.vel + Acceleration * MyTime.worldDeltaTime);
        so.Travel();
        if (FloatZ(so))
            return;

        if (SpellAnimation.Step(so, so.Tick))
            FlipAtRandom(so);
        // Takes the place of the plain fade so that the disc peaks at 0.95 opacity.
        SpellLogic.FadeInOut(so, fadeInDuration, so.lifetime, fadeOutDuration, Opacity);

        // Has to run before the hit check, so that mobs forgotten on this beat can be struck in
        // the same update.
        ForgetHits(so, ref SinceSlowBeat(so), SlowBeat);
        spellLogic.CheckHitExcluding(so);
        StopAtObstacle(so);
    }

    public override void HitMob(SpellObject so, Mob mob)
    {
        spellLogic.DealDamage(mob, so);
        so.hitMobs.Add(mob);
        // hitSFX is shared by the whole spell, so it is chosen right before it is played.
        hitSFX = hitSFXs[Rand.Range(hitSFXs.Length)];
        StandardHitSFX();
        Spark(so, SparkLift);
    }

    public override void HitWall(SpellObject so)
    {
        DamageCellUnder(so);
        // Terrain ends the disc, whereas mobs do not.
        so.done = true;
        Spark(so, 0);
    }

    private static void Turn(SpellObject so, float degrees) => so.Node.SetEuler(90, MainCam.Yaw, Spin(so) += degrees);

    private static void FlipAtRandom(SpellObject so) =>
        (so.spriteRenderer.FlipX, so.spriteRenderer.FlipY) = (Rand.boolean, Rand.boolean);

    private SpellObject Fire(CastProperties cp, float angle, float wait, bool canChain)
    {
        var so = Take(cp, 0, canChain);
        PlaceAboveGround(so, cp.Origin + Rand.Vector(angle + Rand.Range(-20, 20)) * Rand.Range(0.3f, 0.45f));
        if (!canChain)
            so.Resize(CopySize);
        so.surfaceOffset = Rand.small;
        so.angle = angle;
        // The wait is added to the lifetime so that later discs do not lose flight time; the
        // random part keeps discs from vanishing together.
        so.lifetime += wait + Rand.Range(-0.2f, 0.2f);
        UntilLaunch(so) = wait;

        SpinRate(so) = Veer(90, 179);
        SpellAnimation.InitializeNoDirection(so);
        FlipAtRandom(so);
        Turn(so, Rand.angle);
        // Comes after Resize, so that a copy is drawn at its reduced size.
        so.Node.SetScale(so.sizeBonus);

        // Copies leave at the same time as their disc, at an angle to it; canChain: false ends the
        // recursion after one round.
        for (int i = 0; i < Copies(cp, canChain); i++)
            Fire(cp, angle + Veer(10, 44), wait, canChain: false);
        return so;
    }

    /// <summary>
    /// Enlarges the spark relative to the scale that SetupFlatCircular gave it, instead of
    /// replacing that scale.
    /// </summary>
    private void Spark(SpellObject so, float lift) =>
        OneShotVFX.SetupFlatCircular(so, spriteStacks[SparkStrip], lift, SparkAlpha).Node.LocalScale *= SparkScale;
}
