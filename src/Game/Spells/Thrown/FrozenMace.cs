/*
 * Conjures maces whose heads circle a sliding centre. Fire makes each mace as a pair, the object
 * that carries all the logic and a swirl held in partnerSo. Update runs a mace through Whirl until
 * Break marks it as crumbling, and through Crumble from then on. After either, it copies colour
 * and end state to the swirl, which has no logic of its own. Position, strikes and falling all go
 * by the centre, and only the drawn node is moved out to the head.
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

namespace LumarOrrivane.Spells.Thrown;

/// <summary>
/// Maces that whirl round a centre which slides to a stop, and strike at every sixth of a turn. The object stands at
/// the centre, its sprite is the head, and its partner is the swirl on the ground.
/// </summary>
public sealed class FrozenMace : PlayerSpell
{
    private const float AimReach = 3;
    private const float Speed = 3.8f;
    private const float CopySize = 0.5f;

    /// <summary>One level adds a mace, and the next doubles its spin.</summary>
    private const int LevelsPerMace = 2;
    /// <summary>
    /// Multiplied by levels already spent, so maces that are two levels apart start 0.25 seconds
    /// apart.
    /// </summary>
    private const float DelayPerLevel = 1f / 8;

    private const float FootingRadius = 0.45f;
    private const float HeadDistance = 0.5f;
    private const float DegreesPerFrame = -60;
    private const float FirstFrameAngle = -37;
    private const float CrumbleSeconds = 0.5f;

    private const int SwirlStrip = 0;
    private const int HeadStrip = 1;

    private static ref float SpinTime(SpellObject so) => ref so.fval1;

    private static ref float SpinSpeed(SpellObject so) => ref so.fval2;

    private static ref bool Crumbling(SpellObject so) => ref so.flag1;

    private static ref float Crumbled(SpellObject so) => ref so.timer1;

    public override void Setup()
    {
        Present(
            "Frozen Mace",
            "Conjure a spinning Mace that devastates enemies caught in its path. Higher Level causes the Mace to spin faster, then Conjures additional Maces.",
            "IceMace_Icon",
            ArtID.FrozenMace
        );
        (school, deathStyle) = (School.ice, MobChunk.Spin);
        (range, hitRad, minZ) = (5, 0.6f, 0.02f);
        (fadeInDuration, lifetime, fadeOutDuration) = (0, 5, 0.25f);

        // A falling mace ends itself, so that its swirl goes with it.
        boundaryCheck = false;
        (castSFX, hitSFX) = (audioDB.frozenMaceCast, audioDB.frozenMaceImpact);
        (havocFactor, renewFactor, turretFactor) = (3, 1, 3);
    }

    public override string AugmentDesc(int level) =>
        Counted(
            "Each Mace creates {x} extra Mace(s) that is/are half as big and aimed somewhat randomly (cannot chain).",
            level
        );

    public override CastProperties Cast(CastProperties cp)
    {
        StandardCastSFX(cp);
        Aim(cp, AimReach, backOffTerrain: false);
        // Level 5 makes three maces: spins of 2, 2 and 1, with delays of 0, 0.25 and 0.5 seconds.
        // The first flies true to the aim, and later ones stray 3 to 10 degrees to either side.
        for (int spent = 0; spent < cp.level; spent += LevelsPerMace)
        {
            float stray = spent == 0 ? 0 : Rand.Range(3f, 10f) * Rand.sign;
            int spin = Math.Min(cp.level - spent, LevelsPerMace);
            mainSo = Fire(cp, aimAngle + stray, spent * DelayPerLevel, spin, canChain: true);
        }

        return Finish(cp, mainSo);
    }

    public override void Update(SpellObject so)
    {
        // A swirl has no partner and stops here, as its mace moves and ends it. Giving it a
        // partner would make it whirl and strike like a mace.
        if (so.partnerSo is not { } swirl)
            return;

        if (so.z < FallenHeight)
            so.done = true;
        else if (Crumbling(so))
            Crumble(so);
        else
            Whirl(so, swirl);

        // Copied after the step above, so that fading and ending reach both halves in the same
        // frame.
        swirl.spriteRenderer.Color = so.spriteRenderer.Color;
        swirl.done = so.done;
    }

    public override void HitMob(SpellObject so, Mob mob)
    {
        StandardHitSFX();
        // The mob is not added to hitMobs here, so the next sixth of a turn can hurt it again.
        spellLogic.DealDamage(mob, so);
    }

    public override void HitWall(SpellObject so)
    {
        Break(so);
        StrikeAt(so, so.GroundPoint);
    }

    /// <summary>
    /// Frame 0 puts the head at -37 degrees and frame 1 at -97. Frame 6 gives -397, the same
    /// direction as -37, so a frame number past the last needs no wrapping.
    /// </summary>
    private static Vector2 HeadAt(SpellObject so, int frame) =>
        new Vector2(so.x, so.y) + Rand.Vector(FirstFrameAngle + DegreesPerFrame * frame) * HeadDistance * so.sizeBonus;

    /// <summary>
    /// The scene takes height as its second coordinate, so the ground's y goes third.
    /// </summary>
    private static void DrawHead(SpellObject so, Vector2 head) => so.Node.SetPosition(head.X, so.z, head.Y);

    private static void Slide(SpellObject so)
    {
        float seconds = MyTime.worldDeltaTime * so.speedFactor;
        SpinTime(so) += seconds;
        // Drag comes before the velocity is read, so this frame's step is already slowed.
        Drag(so);

        float surge = 0.85f + 0.15f * Mathm.CosDeg(SpinTime(so) / 2);
        so.x += so.xVel * seconds * surge;
        so.y += so.yVel * seconds * surge;
    }

    private static void Crumble(SpellObject so)
    {
        // After 0.25 seconds the alpha is 0.5, and at 0.5 seconds the mace ends. Whirl no longer
        // runs by then, so the mace neither moves nor strikes while it fades.
        Crumbled(so) += MyTime.worldDeltaTime;
        so.spriteRenderer.Alpha = Mathm.Clamp01(1 - Crumbled(so) / CrumbleSeconds);
        so.done = Crumbled(so) >= CrumbleSeconds;
    }

    private SpellObject Fire(CastProperties cp, float angle, float delay, float spinSpeed, bool canChain)
    {
        var so = Take(cp, delay, canChain);
        // The size must be settled first, because the head's distance and the swirl's size are
        // both taken from sizeBonus further down.
        if (!canChain)
            so.Resize(CopySize);
        so.surfaceOffset = Rand.small;
        float ground = terrainUtility.TerrainHeightSloped(cp.xOrigin, cp.yOrigin, FootingRadius);
        so.Place(cp.xOrigin, cp.yOrigin, ground + minZ + so.surfaceOffset);
        so.Head(angle, Roughly(Speed));
        SpinSpeed(so) = spinSpeed;
        SpellAnimation.PlayFromAnywhere(so, spriteStacks[HeadStrip]);
        DrawHead(so, HeadAt(so, so.animationFrame));
        // The swirl gets the same delay as its mace, so that the two appear together.
        so.partnerSo = MakeFlatPart(so, delay);

        for (int i = 0; i < Copies(cp, canChain); i++)
            Fire(cp, angle + Veer(15, 59), delay, spinSpeed, canChain: false);
        return so;
    }

    private SpellObject MakeFlatPart(SpellObject mace, float delay)
    {
        var swirl = Take(mace.castProperties, delay, canChain: false);
        swirl.Place(mace.x, mace.y, mace.z);
        LayOnGround(swirl, mace.sizeBonus);
        SpellAnimation.Play(swirl, spriteStacks[SwirlStrip]);
        return swirl;
    }

    private void Whirl(SpellObject so, SpellObject swirl)
    {
        Slide(so);
        if (FloatZ(so))
            return;

        // A spin of 2 feeds the animation twice the time, which doubles both the turning and the
        // rate of strikes, since a strike comes only with a new frame.
        bool turned = SpellAnimation.Step(so, so.Tick * SpinSpeed(so));
        var head = HeadAt(so, so.animationFrame + 1);
        if (turned)
        {
            SpellAnimation.Show(swirl, so.animationFrame);
            StrikeAt(so, so.GroundPoint);
            // The wall test uses the head's place, one frame ahead of the current one, while the
            // strike above is centred on the ground point.
            if (terrainUtility.IsHittable(head.X, head.Y))
                Break(so);
        }

        SpellLogic.FadeInOut(so, fadeInDuration, so.lifetime, fadeOutDuration);
        DrawHead(so, head);
        swirl.Place(so.x, so.y, so.z);
    }

    private void Break(SpellObject so)
    {
        StandardHitSFX();
        Crumbling(so) = true;
    }
}
