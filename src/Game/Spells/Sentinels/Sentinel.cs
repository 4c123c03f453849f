using LumarOrrivane.Casting;
using LumarOrrivane.Casting.Animation;
using LumarOrrivane.Casting.Casts;
using LumarOrrivane.Casting.Hits;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Enemies;

namespace LumarOrrivane.Spells.Sentinels;

/// <summary>A summoned fighter that walks up to mobs and attacks them until its time is up. The kinds add the attack.</summary>
public abstract partial class Sentinel : PlayerSpell
{
    /// <summary>Sentinels, and their arrows and mirages, are drawn smaller than their art.</summary>
    public const float DrawnScale = 0.7f;

    // A new target is one of the nearest few within this range, so that a crowd spreads its blows.
    private const int CloseCandidates = 3;
    private const float CloseRange = 2;

    /// <summary>Summoned in this run, less those that have lived out their time.</summary>
    public static int totalCurrentSentinels;

    /// <summary>The strength of the drive, which friction turns into a speed.</summary>
    public float moveSpeed = 20;

    /// <summary>Seconds after which a sentinel picks a new target anyway.</summary>
    public float targetRefreshDelay = 6;

    /// <summary>Seconds from the start of one attack to the start of the next.</summary>
    public float attackCooldown = 1.25f;

    /// <summary>How far from the cast's origin a sentinel may appear.</summary>
    public float summonDist = 1;

    /// <summary>The frame of the attack strips on which the attack lands.</summary>
    public int attackFrame;

    private static ref float AttackWait(SpellObject so) => ref so.timer1;

    private static ref float RetargetWait(SpellObject so) => ref so.timer2;

    private static ref float TurnWait(SpellObject so) => ref so.timer3;

    private static ref bool Attacking(SpellObject so) => ref so.flag1;

    private static ref bool WindingUp(SpellObject so) => ref so.flag2;

    /// <summary>Set on what an attack conjures, which is an object of the sentinel's own kind.</summary>
    protected static ref bool Conjured(SpellObject so) => ref so.flag3;

    public override void Setup()
    {
        (fadeInDuration, lifetime, fadeOutDuration) = (0.25f, 5.5f, 0.25f);
        (difficulty, minZ, cooldownFactor) = (1, 0.1f, 1.25);
    }

    public override bool AmSentinel() => true;

    public override CastProperties Cast(CastProperties cp)
    {
        var so = MyCast(cp, canChain: true);
        return Finish(cp, so, so.x, so.y);
    }

    public override void Update(SpellObject so)
    {
        AttackWait(so) -= so.Tick;
        RetargetWait(so) -= so.Tick;
        TurnWait(so) -= so.Tick;

        if (so.LiveTarget is null || RetargetWait(so) < 0)
            GetNewTarget(so);
        Move(so);
        if (so.target is not null && !Attacking(so) && AttackWait(so) <= 0)
            StartAttack(so);
        Animate(so);

        if (WindingUp(so) && so.animationFrame >= attackFrame)
        {
            WindingUp(so) = false;
            ExecuteAttack(so);
        }
    }

    public override void TargetDied(SpellObject so, Mob mob) => GetNewTarget(so);

    public override void Free(SpellObject so)
    {
        if (Conjured(so))
            return;
        so.Pursue(null);
        spellManager.sentinels.Remove(so);
    }

    /// <summary>Called once in each attack, on <see cref="attackFrame"/>.</summary>
    protected abstract void ExecuteAttack(SpellObject so);

    /// <summary>Summons one sentinel.</summary>
    protected SpellObject MyCast(CastProperties cp, bool canChain)
    {
        StandardCastSFX(cp);
        AimNearby(cp);

        var so = Take(cp, 0, canChain);
        so.surfaceOffset = minZ;
        so.Place(aimX, aimY, terrainUtility.TerrainHeightSloped(aimX, aimY) + minZ);
        so.RefreshCell();
        so.Node.LocalScale *= DrawnScale;
        SpellAnimation.Initialize(so, FacingRule.Mirrored);

        spellManager.sentinels.Add(so);
        totalCurrentSentinels++;
        return so;
    }

    protected void GetNewTarget(SpellObject so)
    {
        RetargetWait(so) = targetRefreshDelay;
        var close = targeter.NearestInRange(so.x, so.y, CloseCandidates, CloseRange);
        if (close.Count > 0)
            so.Pursue(close.random, watch: true);
        else
            so.Pursue(targeter.Nearest(so));
    }

    private void AimNearby(CastProperties cp)
    {
        float ownRange = range;
        range = summonDist;
        Aim(cp, summonDist, backOffTerrain: true);
        range = ownRange;
    }

    private void StartAttack(SpellObject so)
    {
        Attacking(so) = WindingUp(so) = true;
        AttackWait(so) = attackCooldown;
        so.animationFrame = 0;
        SpellAnimation.SetFacingDirectionSentinel(so);
    }

    private void Animate(SpellObject so)
    {
        if (SpellAnimation.Step(so, so.Tick) && so.animationFrame == 0 && Attacking(so))
            FinishedAttack(so);
        SpellAnimation.SetFacingDirectionSentinel(so);
        SpellAnimation.Show(so, so.animationFrame);

        SpellLogic.FadeInOut(so, fadeInDuration, so.lifetime, fadeOutDuration);
        if (so.done)
            totalCurrentSentinels--;
    }

    private void FinishedAttack(SpellObject so)
    {
        Attacking(so) = false;
        so.animationFrame = Rand.Range(spriteStacks[0].sprites.Length);
        so.animationTimer = Rand.Range(spriteStacks[0].frameDuration);
    }
}
