/*
 * Flies orbs that drop spears on mobs beneath them, with orb and spear both being objects of this
 * one spell. The Stage in intID tells Update which step to run: an orb stays in Drift, while a
 * spear goes from Fall to Impact to Shatter. Drift times the shots and AttemptShot makes the
 * spears, which then live on independently of the orb. Begin moves a spear to its next stage and
 * strip together.
 */
using LumarOrrivane.Casting;
using LumarOrrivane.Casting.Animation;
using LumarOrrivane.Casting.Casts;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Enemies.Chunks;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Hud.Art;

namespace LumarOrrivane.Spells.Companions;

/// <summary>An orb that drifts up and away, dropping spears on the mobs below. A spear hits as it lands and as it shatters.</summary>
public sealed class WintersOrb : PlayerSpell
{
    private const float DriftSpeed = 3;
    private const float CopySize = 0.75f;
    private const int ShotsPerLevel = 3;
    private const float ShotRange = 1.5f;
    private const float FirstShotHastePerLevel = 0.75f;

    private const float SpearDrop = 0.25f;
    private const float FallSpeed = 5;
    private const float ShortestFall = 0.5f;
    private const float GreatestLeanDegrees = 30;
    private const int ShatterHitFrame = 2;

    // In seconds.
    private const float ShotJitter = 0.05f;
    private const float ShatterWait = 0.5f;

    /// <summary>Seconds between two shots of an orb.</summary>
    public float shotInterval = 0.2f;

    /// <summary>What an object is; each plays the strip of its own number.</summary>
    private enum Stage
    {
        /// <summary>
        /// Must stay the zero value: Fire does not set intID and relies on a new object counting as
        /// an orb.
        /// </summary>
        Orb,
        Falling,
        Impact,
        Shatter,
    }

    private static ref int ShotsLeft(SpellObject so) => ref so.int1;

    /// <summary>
    /// Time until the next shot, which is due once this falls below zero.
    /// </summary>
    private static ref float ShotWait(SpellObject so) => ref so.timer1;

    private static ref float Standing(SpellObject so) => ref so.timer2;

    public override void Setup()
    {
        Present(
            "Winter's Orb",
            "Release an Icy Orb that shoots up to 3 ice spears at nearby enemies. Higher Levels can shoot more shots at a faster rate.",
            "WinterOrb_Icon",
            ArtID.WintersOrb
        );
        (school, deathStyle) = (School.ice, MobChunk.Freeze);
        (range, hitRad, minZ, zFloatVelUp) = (5, 0.35f, 1, 0.5f);
        (fadeInDuration, lifetime, fadeOutDuration) = (0.1f, 2.5f, 0.25f);
        (castSFX, hitSFX) = (audioDB.wintersOrbCast, audioDB.wintersOrbHit);
        (cooldownFactor, damageFactor) = (1.2f, 1.1f);
        (havocFactor, renewFactor, turretFactor) = (3, 3, 5.5f);
    }

    public override string AugmentDesc(int level) =>
        Counted("Each Orb creates {x} extra, smaller Orb(s), aimed randomly  (cannot chain).", level);

    public override CastProperties Cast(CastProperties cp)
    {
        StandardCastSFX(cp);
        Aim(cp);
        var main = Fire(cp, aimAngle, canChain: true);
        for (int i = 0; i < cp.dynamicTags.augment; i++)
            Fire(cp, Rand.angle, canChain: false).Resize(CopySize);
        return Finish(cp, main);
    }

    public override void Update(SpellObject so)
    {
        switch ((Stage)so.intID)
        {
            case Stage.Orb:
                Drift(so);
                break;
            case Stage.Falling:
                Fall(so);
                break;
            case Stage.Impact:
                Impact(so);
                break;
            case Stage.Shatter:
                Shatter(so);
                break;
        }
    }

    /// <summary>The degrees by which a spear points along its drift across the screen.</summary>
    private static float Lean(SpellObject spear)
    {
        Phys.GetRotated(spear.xVel, spear.yVel, out double across, out double up);
        return GreatestLeanDegrees * (float)Math.Cos(Math.Atan2(up, across));
    }

    private SpellObject Fire(CastProperties cp, float angle, bool canChain)
    {
        var so = Take(cp, 0, canChain);
        ShotsLeft(so) = ShotsPerLevel * cp.level;
        // The wait is random, up to shotInterval, and shorter at higher levels: at level 3 it is
        // divided by 2.5, so at most 0.08 seconds.
        ShotWait(so) = Rand.Range(shotInterval) / (1 + FirstShotHastePerLevel * (cp.level - 1));
        PlaceAboveGround(so, cp.Origin);
        so.Head(angle, DriftSpeed);
        SpellAnimation.InitializeFlipX(so);
        return so;
    }

    private void Drift(SpellObject so)
    {
        SpellAnimation.Animate(so);
        so.x += so.xVel * so.Tick * so.speedFactor;
        so.y += so.yVel * so.Tick * so.speedFactor;
        Rise(so);
        so.RefreshTransformPosition();

        ShotWait(so) -= so.Tick;
        // The done flag is tested after the move, so an orb that ended during it drops no spear.
        if (so.done || ShotsLeft(so) <= 0 || ShotWait(so) >= 0)
            return;

        // Adding to the wait instead of resetting it carries the overshoot into the next interval
        // of 0.15 to 0.25 seconds. The wait restarts even if AttemptShot finds no mob.
        ShotWait(so) += shotInterval + Rand.Range(-ShotJitter, ShotJitter);
        AttemptShot(so);
        // An orb out of shots skips ahead to its fade-out. Max keeps the timer from moving back,
        // which would prolong an orb already fading.
        if (ShotsLeft(so) <= 0)
            so.lifetimeTimer = Math.Max(so.lifetimeTimer, so.lifetime - fadeOutDuration);
    }

    private void AttemptShot(SpellObject orb)
    {
        var below = targeter.AllInRangeNew(orb.x, orb.y, ShotRange);
        // No mob below means no shot is spent, so the orb can try again after the next wait.
        if (below.Count == 0)
            return;

        var mark = below.random;
        ShotsLeft(orb)--;
        var so = SpellObject.Get(orb.castProperties);
        so.intID = (int)Stage.Falling;
        so.Place(orb.x, orb.y, orb.z - SpearDrop);
        // The fall time sets the sideways speed, so that the spear comes down on the mob's present
        // spot. A drop of 1 takes 0.2 seconds, and a mob 0.6 away then needs a speed of 3.
        // ShortestFall keeps the time at 0.1 seconds or more, as a zero or negative drop would
        // break the division.
        float seconds = Math.Max(so.z - terrainUtility.TerrainHeight(mark.x, mark.y), ShortestFall) / FallSpeed;
        (so.xVel, so.yVel) = ((mark.x - so.x) / seconds, (mark.y - so.y) / seconds);

        SpellAnimation.PlayFromAnywhere(so, spriteStacks[(int)Stage.Falling]);
        so.spriteRenderer.Color = so.delay > 0 ? default : Color.White;
        so.spriteRenderer.FlipX = Rand.boolean;
        // Lean reads the velocity, so it has to be set first.
        SpellAnimation.Roll(so, Lean(so));
    }

    private void Fall(SpellObject so)
    {
        Drag(so);
        // Scaling the time speeds up the fall and the sideways motion alike, so speedFactor does
        // not shift the landing point.
        float seconds = so.Tick * so.speedFactor;
        so.x += so.xVel * seconds;
        so.y += so.yVel * seconds;
        so.z -= FallSpeed * seconds;
        SpellAnimation.Flicker(so);

        float top = terrainUtility.TerrainTopHeight(so.x, so.y);
        if (so.z <= top)
        {
            StrikeGround(so);
            // One step can carry the spear below the surface, so it is put back on top before the
            // impact plays.
            so.z = top;
            FaceCamera(so, Lean(so));
            Begin(so, Stage.Impact);
        }
        so.RefreshTransformPosition();
    }

    private void Impact(SpellObject so)
    {
        // Stays in this stage while ShowNextMirrored still has a frame to show.
        if (!SpellAnimation.FrameDue(so, so.Tick) || SpellAnimation.ShowNextMirrored(so))
            return;
        StandardHitSFX();
        Begin(so, Stage.Shatter);
    }

    private void Shatter(SpellObject so)
    {
        Standing(so) += so.Tick;
        // During the wait FrameDue is not even called. Only after 0.5 seconds does the strip
        // advance, towards its hit on ShatterHitFrame.
        if (Standing(so) < ShatterWait || !SpellAnimation.FrameDue(so, so.Tick))
            return;

        if (!SpellAnimation.ShowNextMirrored(so))
            so.done = true;
        else if (so.animationFrame == ShatterHitFrame)
            spellLogic.CheckHitAll(so);
    }

    private void Begin(SpellObject so, Stage stage)
    {
        // The stage number doubles as the strip index, so the enum's order must match that of
        // spriteStacks.
        so.intID = (int)stage;
        SpellAnimation.PlayNext(so, spriteStacks[(int)stage]);
    }
}
