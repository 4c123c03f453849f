using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Time;
using LumarOrrivane.World.Physics;

namespace LumarOrrivane.Enemies.Kinds.Melee;

/// <summary>
/// What the close fighters share. They creep up on the wizard, pick a direction, stand for a moment's warning, and
/// then rush that way whatever he does.
/// </summary>
public abstract class MeleeMobDef : MobDef
{
    /// <summary>How far ahead of a moving wizard a leading aim points.</summary>
    protected float leadSeconds = 0.3f;

    /// <summary>The distance within which it only creeps.</summary>
    protected float keepDistance = 2;

    protected float windUpSeconds = 0.4f;

    /// <summary>In units a second.</summary>
    protected float lungeSpeed = 4;

    public override void ActivateAbility(Mob mob)
    {
        mob.abilityState = MobAbilityState.Waiting;
        Aim(mob) = phys.AngleToPlayerDegForMob(mob);
        mob.timer = 0;
        mob.endAbilityAfterAnimation = mob.useAbilityFrames = false;
    }

    public override void ComputeMovement(Mob mob)
    {
        if (mob.abilityActive)
        {
            mob.xVelMomentum = mob.yVelMomentum = 0;
            MoveInAttack(mob);
        }
        else
        {
            mobMovement.KeepDistance(mob, keepDistance, kill: true);
        }
        CheckFooting(mob);
    }

    /// <summary>The direction of the rush, in degrees.</summary>
    protected static ref float Aim(Mob mob) => ref mob.fval1;

    protected static void BreakOffAttack(Mob mob)
    {
        if (!mob.abilityActive)
            return;
        mob.EndAbility();
        mob.animationFrame = Rand.Range(mob.mobDef.spriteStacks[0].sprites.Length);
        mob.RefreshSprite();
    }

    protected virtual void MoveInAttack(Mob mob)
    {
        if (mob.useAbilityFrames)
            Rush(mob);
        else
            mob.xVel = mob.yVel = 0;
    }

    protected void Rush(Mob mob)
    {
        mob.facingAngle = Aim(mob);
        mob.xVel = lungeSpeed * Mathm.CosDeg(Aim(mob));
        mob.yVel = lungeSpeed * Mathm.SinDeg(Aim(mob));
    }

    /// <summary>Counts the wind-up, and starts the attack's animation at its end.</summary>
    /// <returns>True in the frame in which it does.</returns>
    protected bool WindUp(Mob mob)
    {
        if (mob.useAbilityFrames)
            return false;
        mob.timer += MyTime.worldDeltaTime;
        if (mob.timer < windUpSeconds)
            return false;
        mob.StartAbilityAnimation();
        return true;
    }

    /// <summary>Aims where the wizard is heading, and turns that way.</summary>
    protected void AimAhead(Mob mob) => mob.facingAngle = Aim(mob) = LeadingAim(mob);

    protected float LeadingAim(Mob mob)
    {
        PhysEntity wizard = wizardStatusManager.entity;
        float aimX = wizardManager.targetX + wizard.xVel * leadSeconds;
        float aimY = wizardManager.targetY + wizard.yVel * leadSeconds;
        return Phys.AngleDeg(mob.x, mob.y, aimX, aimY);
    }
}
