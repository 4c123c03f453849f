/*
 * Sends out pairs of heads that advance in short random zigzag steps, striking at the end of each
 * step. Two kinds of spell object share Update, told apart by IsLash: heads move and strike but
 * are given no picture, while lashes are pictures that fade and hit nothing. Cast calls DoubleCast
 * once per level, and DoubleCast calls MyCast for both heads. Update calls Advance when a head's
 * step is due, and Advance leaves a lash through MakeFlatPart before it moves the head on.
 */
using LumarOrrivane.Casting;
using LumarOrrivane.Casting.Animation;
using LumarOrrivane.Casting.Casts;
using LumarOrrivane.Casting.Hits;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Enemies;
using LumarOrrivane.Enemies.Chunks;
using LumarOrrivane.Hud.Art;

namespace LumarOrrivane.Spells.Straight;

/// <summary>
/// Pairs of strands that zigzag through mobs and terrain. An unseen head does the striking, and leaves a lash of
/// venom behind at each step.
/// </summary>
public sealed class VenomWeave : PlayerSpell
{
    private const float AimReach = 3;
    private const float StepSeconds = 0.06f;
    private const float StrayChance = 0.1f;
    private const float CopyLifetime = 0.75f;

    /// <summary>For each strip: how far its lash reaches, and the angle at which it is drawn.</summary>
    private static readonly (float Length, float ArtAngle)[] Lashes = [(0.65f, 146), (0.83f, 23.5f)];

    private static ref float UntilStep(SpellObject so) => ref so.timer1;

    /// <summary>How far the head is to the left of its line.</summary>
    private static ref float Drift(SpellObject so) => ref so.fval1;

    private static ref bool IsLash(SpellObject so) => ref so.flag1;

    public override void Setup()
    {
        Present(
            "Venom Weave",
            "Launch two entangled strands of venom that pierce through terrain. Higher Levels create more strands.",
            "VenomLash_Icon",
            ArtID.VenomWeave
        );
        (school, difficulty, deathStyle) = (School.poison, 1, MobChunk.Spin);
        (range, hitRad, minZ) = (4.5f, 0.35f, 0.25f);
        (fadeInDuration, lifetime, fadeOutDuration) = (0.1f, 0.5f, 0.1f);
        (castSFX, hitSFX) = (audioDB.venomWeaveCast, audioDB.venomWeaveImpact);
        (havocFactor, renewFactor, turretFactor) = (2.5f, 2, 1);
    }

    public override string AugmentDesc(int level) =>
        Counted(
            "Each strand pair creates {x} additional, short strand pairs that are aimed at random (cannot chain).",
            level,
            one: "Each strand pair creates {x} additional, short strand pair that is aimed at random (cannot chain)."
        );

    public override CastProperties Cast(CastProperties cp)
    {
        StandardCastSFX(cp);
        Aim(cp, AimReach, backOffTerrain: false);
        var first = DoubleCast(cp, aimAngle, canChain: true);
        for (int i = 1; i < cp.level; i++)
            DoubleCast(cp, aimAngle, canChain: true);
        return Finish(cp, first);
    }

    public override void Update(SpellObject so)
    {
        // Scaled by the object's own speed factor, so a faster head both steps more often and
        // expires sooner.
        float seconds = MyTime.worldDeltaTime * so.speedFactor;
        if (IsLash(so))
        {
            SpellAnimation.Step(so, seconds);
            SpellLogic.FadeInOut(so, fadeInDuration, so.lifetime, fadeOutDuration);
            return;
        }

        so.lifetime -= seconds;
        so.done |= so.lifetime <= 0;
        UntilStep(so) -= seconds;
        // The timer is not set in MyCast, so a new head takes its first step at once. At most one
        // step is taken per update.
        if (UntilStep(so) <= 0)
            Advance(so);
    }

    /// <summary>
    /// Heads keep no record of whom they have hit, so a mob can be struck again at a later step and
    /// by the other head of the pair.
    /// </summary>
    public override void HitMob(SpellObject so, Mob mob)
    {
        StandardHitSFX();
        spellLogic.DealDamage(mob, so);
    }

    public override void HitWall(SpellObject so)
    {
        StandardHitSFX();
        DamageCellUnder(so);
    }

    private static SpellObject DoubleCast(CastProperties cp, float angle, bool canChain)
    {
        var first = MyCast(cp, angle, canChain);
        MyCast(cp, angle, canChain);
        // Counted per pair and not per head, so one augment copy adds two strands, in a random
        // direction.
        for (int i = 0; i < Copies(cp, canChain); i++)
            DoubleCast(cp, Rand.angle, canChain: false);
        return first;
    }

    private static SpellObject MyCast(CastProperties cp, float angle, bool canChain)
    {
        var head = Take(cp, 0, canChain);
        head.Place(cp.xOrigin, cp.yOrigin, 0);
        head.angle = angle;
        // Copies live for three quarters of the time, which makes their strands shorter: 0.375 s
        // instead of 0.5.
        if (!canChain)
            head.lifetime *= CopyLifetime;
        return head;
    }

    private void Advance(SpellObject head)
    {
        int strip = Rand.Range(Lashes.Length);
        // Steers back towards the line. From 0, a turn of +30 with the 0.65 strip drifts to 0.325;
        // then -40 with the 0.83 strip brings it to about -0.21, and the next step heads left
        // again.
        int homeward = Drift(head) > 0 ? -1 : 1;
        // One step in ten picks its side at random, and about half of those lead further out. The
        // turn is measured from head.angle, which stays fixed, so turns do not add up.
        int turn = (Rand.Bool(StrayChance) ? Rand.sign : homeward) * Rand.RangeInclusive(25, 49);
        // Added and not assigned, so that time overrun by a slow frame counts towards the next
        // step.
        UntilStep(head) += StepSeconds;
        Drift(head) += Lashes[strip].Length * Mathm.SinDeg(turn);

        head.z = terrainUtility.TerrainHeightSloped(head.x, head.y) + minZ;
        // Has to come before the head moves, as the lash is placed where the step begins, at the
        // height just set.
        MakeFlatPart(head, strip, head.angle + turn);
        var step = Rand.Vector(head.angle + turn) * Lashes[strip].Length;
        head.Place(head.x + step.X, head.y + step.Y, head.z);

        // Checked after the move, so hits fall on the far end of the lash.
        spellLogic.CheckHitAll(head);
        if (InObstacle(head))
            HitWall(head);
    }

    private void MakeFlatPart(SpellObject head, int strip, float direction)
    {
        var lash = TakeEffect(head);
        IsLash(lash) = true;
        lash.Place(head.x, head.y, head.z);
        lash.Node.SetScale(lash.sizeBonus);
        // Takes off the angle at which the art is drawn: to point along 30 degrees, the strip
        // drawn at 146 is turned by -116.
        lash.Node.SetEuler(90, 0, direction - Lashes[strip].ArtAngle);
        // Starts unseen; the fade in Update brings it up.
        lash.spriteRenderer.Alpha = 0;
        SpellAnimation.Play(lash, spriteStacks[strip]);
    }
}
