/*
 * Hovers near the wizard and attacks with a lunge. ActivateAbility fixes the aim, AbilityUpdate
 * runs the wind-up and the strikes, and ComputeMovement picks between keeping its distance and
 * MoveInAttack, which puts the lunge into momentum. ExecuteMovement then hovers, and a wall or a
 * stun breaks the attack off.
 */
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Enemies.Kinds.Melee;
using LumarOrrivane.Hud.Art;
using LumarOrrivane.World.Physics;

namespace LumarOrrivane.Enemies.Kinds.Special;

/// <summary>Hovers, and flies a long way behind its two punches, smashing whatever stands in between.</summary>
public sealed class MobDemonBoxer : MeleeMobDef
{
    /// <summary>The height of the last ground that it crossed, which it keeps over a gap.</summary>
    private static ref float HeldHeight(Mob mob) => ref mob.fval2;

    public override void Setup()
    {
        myName = "Demonic Pugilist";
        myDesc =
            "Dark Magic collided with the Lumar, forming these fist-fighting monsters. Their long-rang punches smash terrain and they can hover off of the Path.";
        (artID, gfxBaseString) = (ArtID.MobDemonBoxer, "DemonBoxer_");
        (soundHit, soundDeath) = (audioDB.DemonBoxerAttack, audioDB.DemonBoxerDeath);
        velScale = 0.9f;
        physSizeScale = 25;
        range = 20;
        surfaceOffset = 0.05f;
        dieOverGap = false;
        keepDistance = 3;
        windUpSeconds = 0.5f;
        leadSeconds = 0.5f;
        lungeSpeed = 5.5f;
        reach = 2.5f;
    }

    public override void Update2(Mob mob) => Update2NoFarAway(mob);

    /// <summary>It picks where to punch as it winds up, but turns that way only when it punches.</summary>
    public override void ActivateAbility(Mob mob)
    {
        base.ActivateAbility(mob);
        Aim(mob) = LeadingAim(mob);
    }

    public override void AbilityUpdate(Mob mob)
    {
        // When WindUp returns true the movement is worked out again at once, so the lunge needn't
        // wait for the next ComputeMovement.
        if (WindUp(mob))
            ComputeMovement(mob);
        if (!mob.UpdateGraphicsAbility() || !mob.useAbilityFrames)
            return;

        // One sound for each punch: frames 2 and 3 are the first, 6 and 7 the second, and both
        // frames of a punch can strike.
        if (mob.animationFrame is 2 or 6)
            StandardHitSFX();
        if (mob.animationFrame is 2 or 3 or 6 or 7)
            Strike(mob);
    }

    public override void ComputeMovement(Mob mob)
    {
        if (mob.abilityActive)
            MoveInAttack(mob);
        else
            mobMovement.KeepDistance(mob, keepDistance, kill: false);

        // Over a gap there is no ground to take a height from, so z is set back to the last one
        // stored.
        if (terrainUtility.IsGap(mob.x, mob.y))
            mob.z = HeldHeight(mob);
        else
            HeldHeight(mob) = mob.z;
    }

    public override void ExecuteMovement(Mob mob)
    {
        // Capping is left out during the attack frames because it could cut the lunge, which is
        // momentum.
        if (!mob.useAbilityFrames)
            CapMomentum(mob);
        Hover(mob);
    }

    public override void HitWall(Mob mob, int m2, int n2) => BreakOffAttack(mob);

    protected override void MoveInAttack(Mob mob)
    {
        // Cleared on each call, so the lunge is set anew instead of adding up, and the mob stands
        // still through the wind-up.
        mob.xVel = mob.yVel = mob.xVelMomentum = mob.yVelMomentum = 0;
        if (!mob.useAbilityFrames)
            return;

        terrainUtility.DestroyAboveGround(mob.x, mob.y);
        mob.facingAngle = Aim(mob);
        mob.xVelMomentum = lungeSpeed * Mathm.CosDeg(Aim(mob));
        mob.yVelMomentum = lungeSpeed * Mathm.SinDeg(Aim(mob));
    }

    protected override void StandStunned(Mob mob)
    {
        BreakOffAttack(mob);
        mob.xVelMomentum = mob.yVelMomentum = 0;
        mob.xVel *= FrictionManager.f01;
        mob.yVel *= FrictionManager.f01;
    }
}
