/*
 * Sends out fairies that chase a mob, drop onto it and take off again until their stomps are used
 * up. Update runs an object in one of three modes chosen by flags: a splash that just plays its
 * strip, a stomp, or flight. Fly steers on animation frames and calls StartStomp when the mob is
 * in reach; Stomp deals the damage on its landing frame and hands over to TakeOff, which picks
 * another target or lets the fairy fade. The float slots hold a drawing offset, so what is seen
 * can differ from the object's own position.
 */
using System.Numerics;
using LumarOrrivane.Casting;
using LumarOrrivane.Casting.Animation;
using LumarOrrivane.Casting.Casts;
using LumarOrrivane.Casting.Hits;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Enemies;
using LumarOrrivane.Hud.Art;
using LumarOrrivane.Hud.Formatting;
using LumarOrrivane.Text;

namespace LumarOrrivane.Spells.Companions;

/// <summary>Pairs of fairies that hunt mobs down and stomp on them, once more than the cast's level.</summary>
public sealed class FumingSprite : PlayerSpell
{
    private const int FairiesPerLevel = 2;
    private const float FairyGapSeconds = 0.1f;
    private const float Speed = 5;
    private const float Jitter = 0.05f;

    private const int StompStrip = 1;
    private const int SplashStrip = 2;
    private const int LandingFrame = 2;
    private const int TakeOffFrame = 4;
    private const float StompRadii = 2;
    private const float StompHeight = 0.005f;
    private const float SplashScale = 1.5f;

    /// <summary>
    /// Starts at the level plus one and drops at take-off, not at landing.
    /// </summary>
    private static ref int StompsLeft(SpellObject so) => ref so.int1;

    private static ref bool Stomping(SpellObject so) => ref so.flag1;

    /// <summary>
    /// Set on objects from MakeExplosion. Update returns early for them, so a splash neither moves
    /// nor hits; the damage comes from the code that made it.
    /// </summary>
    private static ref bool IsSplash(SpellObject so) => ref so.flag2;

    public override void Setup()
    {
        Present(
            "Fuming Sprites",
            "Summon a duo of Toxic Fairies that lock onto enemies and stomp them. Higher Levels summon additional Fairies. Each Fairy after the first has +0.1 second delay and lifetime.",
            "FumingSprite_Icon",
            ArtID.FumingSprite
        );
        (school, difficulty) = (School.poison, 2);
        (range, hitRad, minZ) = (5, 0.25f, 0.5f);
        (zFloatVelUp, zFloatVelDown) = (2, 1);
        (fadeInDuration, lifetime, fadeOutDuration) = (0.1f, 3, 0.1f);
        (castSFX, hitSFX) = (audioDB.fumingSpriteCast, audioDB.fumingSpriteHit);
        (cooldownFactor, havocFactor, renewFactor, turretFactor) = (0.8, 2, 2, 6);
    }

    public override string AugmentDesc(int level) =>
        S.sx("Extends the lifetime of Fairies by {x} seconds.", Formatter.DecimalStat(level));

    public override CastProperties Cast(CastProperties cp)
    {
        StandardCastSFX(cp);
        Aim(cp, range, backOffTerrain: false);
        // Level 2 gives four fairies, delayed by 0, 0.1, 0.2 and 0.3 seconds. The last one is
        // passed to Finish.
        for (int i = 0; i < FairiesPerLevel * cp.level; i++)
            mainSo = Fire(cp, FairyGapSeconds * i);
        return Finish(cp, mainSo);
    }

    public override void Update(SpellObject so)
    {
        if (IsSplash(so))
        {
            SpellAnimation.AnimateOneShotNew(so);
            return;
        }

        if (Stomping(so))
            Stomp(so);
        else
            Fly(so);

        // A true result ends the update here, before the object is drawn or tested against
        // obstacles.
        if (FloatZ(so))
            return;
        so.Node.Position = DrawnPosition(so);
        if (InObstacle(so))
            HitWall(so);
    }

    public override void HitWall(SpellObject so)
    {
        MakeExplosion(so);
        DamageCellUnder(so);
        so.done = true;
    }

    /// <summary>
    /// This can happen in the middle of a stomp. The fairy then gets a new heading, but Stomp does
    /// not call Travel, so it leaves when flight resumes.
    /// </summary>
    public override void TargetDied(SpellObject so, Mob mob) => GetNewTarget(so);

    /// <summary>
    /// Drops the mob that Hunt made the object pursue, so that a freed object keeps no target.
    /// </summary>
    public override void Free(SpellObject so) => so.Pursue(null);

    private static void DrawOffset(SpellObject so, float x, float y, float height) =>
        (so.fval1, so.fval2, so.fval3) = (x, y, height);

    /// <summary>
    /// World height is the middle component here: the object's z goes to Y, and its y goes to Z.
    /// </summary>
    private static Vector3 DrawnPosition(SpellObject so) => new(so.x + so.fval1, so.z + so.fval3, so.y + so.fval2);

    private static float Jittered() => Rand.Range(-Jitter, Jitter);

    /// <summary>
    /// Picks a fresh, slightly random speed for each hunt, which Steer then keeps. Without a mob
    /// the velocity stays as it was, so the fairy flies on.
    /// </summary>
    private static void Hunt(SpellObject so, Mob? mob)
    {
        so.Pursue(mob, watch: true);
        if (mob is not null)
            HeadFor(so, mob, Roughly(Speed));
    }

    private static void HeadFor(SpellObject so, Mob mob, float speed)
    {
        so.Head(Phys.AngleDeg(so.x, so.y, mob.x, mob.y), speed);
        so.spriteRenderer.FlipX = SpellAnimation.FacingRight(so.angle);
    }

    private SpellObject Fire(CastProperties cp, float delay)
    {
        var so = SpellObject.Get(cp, delay);
        // The start delay is added to the lifetime, and each augment adds one second: fairy 3 with
        // one augment gets 1.3 seconds more.
        so.lifetime += delay + cp.dynamicTags.augment;
        StompsLeft(so) = cp.level + 1;
        PlaceAboveGround(so, cp.Origin);
        SpellAnimation.InitializeNoDirection(so);
        Hunt(so, aimMob);
        return so;
    }

    private void GetNewTarget(SpellObject so) => Hunt(so, targeter.NearestAlive(so.x, so.y));

    private void Fly(SpellObject so)
    {
        // Sprite, jitter and heading change just when a frame is due, while fading and travel run
        // on every call. A fairy thus flies straight between frames.
        if (SpellAnimation.FrameDue(so, so.Tick))
        {
            SpellAnimation.Show(so, Rand.Range(so.currentSpriteStack.sprites.Length));
            DrawOffset(so, Jittered(), Jittered(), Jittered());
            Steer(so);
        }
        SpellLogic.FadeInOut(so, fadeInDuration, so.lifetime, fadeOutDuration);
        so.Travel();
    }

    private void Steer(SpellObject so)
    {
        if (so.LiveTarget is not { } mob)
        {
            GetNewTarget(so);
            return;
        }

        HeadFor(so, mob, so.vel);
        // The squares are added, not the radii: 0.25 and 0.5 give 0.3125, so the stomp starts
        // within about 0.56.
        float squaredReach = so.radius * so.radius + mob.radius * mob.radius;
        // After the last stomp a fading fairy can still find a mob through GetNewTarget; the count
        // keeps it from stomping again.
        if (StompsLeft(so) > 0 && Vector2.DistanceSquared(so.GroundPoint, new(mob.x, mob.y)) < squaredReach)
            StartStomp(so);
    }

    private void StartStomp(SpellObject so)
    {
        Stomping(so) = true;
        SpellAnimation.Play(so, spriteStacks[StompStrip]);
        // Cancels the hover height in the drawing alone: 0.005 - 0.5 lowers the sprite by 0.495,
        // almost to the ground, while z stays put. Fly replaces the offset on its next frame.
        DrawOffset(so, 0, 0, StompHeight - minZ);

        // Each stomp gives the fairy its whole life again.
        so.lifetimeTimer = fadeInDuration;
    }

    private void Stomp(SpellObject so)
    {
        if (!SpellAnimation.Step(so, so.Tick))
            return;

        if (so.animationFrame == LandingFrame)
        {
            MakeExplosion(so);
            spellLogic.CheckHitAll(so, StompRadii * so.radius);
        }
        else if (so.animationFrame == TakeOffFrame)
        {
            TakeOff(so);
        }
    }

    private void TakeOff(SpellObject so)
    {
        Stomping(so) = false;
        so.currentSpriteStack = spriteStacks[0];
        // At level 1 the count goes from 2 to 1 and the fairy hunts again, possibly the same mob;
        // from 1 to 0 it is done.
        if (--StompsLeft(so) > 0)
        {
            GetNewTarget(so);
            return;
        }
        so.Pursue(null);
        // Jumps to the start of the fade-out, leaving 0.1 seconds of life.
        so.lifetimeTimer = so.lifetime - fadeOutDuration;
    }

    private void MakeExplosion(SpellObject fairy)
    {
        StandardHitSFX();
        var so = TakeEffect(fairy);
        so.canChainCast = true;
        IsSplash(so) = true;
        // The drawn position is used, so the splash appears under the lowered sprite.
        so.SetPosition(DrawnPosition(fairy));
        LayOnGround(so, SplashScale * so.sizeBonus);
        SpellAnimation.Play(so, spriteStacks[SplashStrip]);
        so.spriteRenderer.FlipX = fairy.spriteRenderer.FlipX;
    }
}
