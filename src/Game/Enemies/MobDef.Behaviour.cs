using LumarOrrivane.Casting;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Wizards;

namespace LumarOrrivane.Enemies;

// The hooks, with the behaviour that most kinds keep: walk up to the wizard, and attack when rested and in range.
public partial class MobDef
{
    private const float FadeInSeconds = 0.3f;
    private const float HitFlashSeconds = 0.1f;
    private const float RangedAttackRate = 0.35f;
    private const float SettlingSpeed = 1.2f;

    /// <summary>The strongest knock-back, in units a second.</summary>
    private const float MostMomentum = 12;

    public virtual void SetupMob(Mob mob) { }

    /// <summary>The first half of a mob's frame, before mobs push each other: it plans its velocity.</summary>
    public virtual void MovementUpdate(Mob mob)
    {
        if (mob.instakill)
            return;
        mob.timeAlive += MyTime.worldDeltaTime;
        mob.FadeIn(FadeInSeconds);
        if (mob.fallingIn)
            return;
        if (mob.IsStunned)
            StandStunned(mob);
        else
            ComputeMovement(mob);
    }

    /// <summary>The second half: it moves and acts.</summary>
    public virtual void Update2(Mob mob) => MoveAndAct(mob, mayAttack: rangedAttack || !mob.farAway);

    /// <summary>For kinds that attack even when the way to the wizard is not clear.</summary>
    public void Update2NoFarAway(Mob mob) => MoveAndAct(mob, mayAttack: true);

    public virtual void ComputeMovement(Mob mob)
    {
        mobMovement.LinearMovement(mob, 1, kill: true);
        CheckFooting(mob);
    }

    public virtual void ExecuteMovement(Mob mob)
    {
        CapMomentum(mob);
        mob.MyUpdate(mob);
    }

    public virtual void UpdateMovementGraphics(Mob mob) => mob.UpdateMovementGraphicsStandard();

    /// <summary>Called whenever the body's picture changes.</summary>
    public virtual void RefreshOverlay(Mob mob) { }

    public virtual void ActivateAbility(Mob mob) => mob.StartAbilityAnimation();

    /// <summary>One frame of a running attack.</summary>
    public virtual void AbilityUpdate(Mob mob)
    {
        mob.UpdateGraphicsAbility();
        if (mob.animationFrame != attackFrame || mob.hitPlayer)
            return;
        mob.hitPlayer = true;
        DoAbility(mob);
    }

    public virtual void DoAbility(Mob mob)
    {
        StandardHitSFX();
        spell?.Cast(mob);
    }

    public virtual void OnHitPlayer(Mob mob) => wizardStatusManager.TakeDamage(mob);

    /// <param name="so">Null for damage that no spell dealt.</param>
    public virtual void OnTakeDamage(Mob mob, double damage, SpellObject? so) =>
        mob.TakeDamage(damage, so?.castProperties.spell);

    public virtual void SetRedColor(Mob mob) => mob.FlashRed(HitFlashSeconds);

    public virtual void OnDeath(Mob mob) { }

    public virtual void HitWall(Mob mob, int m2, int n2) { }

    public virtual void MovementSkill(Mob mob) { }

    public virtual void UpdateMovementSkill(Mob mob)
    {
        if (movementSkillCd < 0)
            return;
        mob.movementSkillTimer -= MyTime.worldDeltaTime;
        if (mob.movementSkillTimer > 0)
            return;
        mob.movementSkillTimer += movementSkillCd;
        MovementSkill(mob);
    }

    protected static void CapMomentum(Mob mob)
    {
        float squared = mob.xVelMomentum * mob.xVelMomentum + mob.yVelMomentum * mob.yVelMomentum;
        if (squared <= MostMomentum * MostMomentum)
            return;
        float scale = MostMomentum / MathF.Sqrt(squared);
        mob.xVelMomentum *= scale;
        mob.yVelMomentum *= scale;
    }

    /// <summary>Whether the wizard's body is within so many of the mob's radii.</summary>
    protected bool WithinReach(Mob mob, float radii) =>
        Phys.QuickWithinDist(
            mob.x,
            mob.y,
            wizardStatusManager.x,
            wizardStatusManager.y,
            WizardStatusManager.hitRadius + radii * mob.radius
        );

    /// <summary>
    /// While the attack shows one of these frames (to its end, unless <paramref name="last"/> is given): its sound,
    /// once, and a try at the blow.
    /// </summary>
    protected void StrikeOnFrames(Mob mob, int first, int last = int.MaxValue)
    {
        if (!mob.useAbilityFrames || mob.animationFrame < first || mob.animationFrame > last)
            return;
        if (!mob.playedHitSound)
            StandardHitSFX();
        mob.playedHitSound = true;
        Strike(mob);
    }

    /// <summary>Hits the wizard if he is within <see cref="reach"/>, once an attack.</summary>
    protected void Strike(Mob mob)
    {
        if (mob.hitPlayer || !WithinReach(mob, reach))
            return;
        mob.hitPlayer = true;
        OnHitPlayer(mob);
    }

    /// <summary>Drops a mob whose cell cannot be walked on.</summary>
    protected void CheckFooting(Mob mob)
    {
        if (!terrainUtility.IsWalkable(mob.m, mob.n))
            mob.FellOffPath();
    }

    protected virtual void StandStunned(Mob mob) => mob.xVel = mob.yVel = 0;

    protected void BeginAttack(Mob mob)
    {
        mob.abilityActive = true;
        mob.abilityTimer = rangedAttack ? attackCooldown / RangedAttackRate : attackCooldown;
        ActivateAbility(mob);
    }

    /// <summary>The step of kinds that fly through walls: they settle over open ground, and hold their height elsewhere.</summary>
    protected void Hover(Mob mob)
    {
        if (!mob.fallingIn)
            mob.zVel = terrainUtility.IsWalkable(mob.m, mob.n) ? -SettlingSpeed : 0;
        mob.MyUpdateNoWalls(mob);
    }

    private void MoveAndAct(Mob mob, bool mayAttack)
    {
        if (mob.instakill)
            return;
        ExecuteMovement(mob);
        if (mob.fallingIn || mob.IsStunned)
            return;

        mob.abilityTimer -= MobManager.mobCooldownAdvance;
        if (mob.abilityActive)
        {
            AbilityUpdate(mob);
        }
        else if (mayAttack && mob.abilityTimer <= 0 && WithinReach(mob, range))
        {
            BeginAttack(mob);
        }
        else
        {
            UpdateMovementGraphics(mob);
        }
    }
}
