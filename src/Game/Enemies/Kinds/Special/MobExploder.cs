/*
 * Walks with an uneven gait, then lunges and blows itself up. BurnFuse moves the attack from
 * Waiting to Moving to Attacking, and MoveInAttack reads that state to stand still or to rush with
 * fading speed. AbilityUpdate blasts and strikes on newly reached frames, and kills the mob when
 * the ability ends. Pulse and Thrust share one slot, which works because walking and attacking
 * exclude each other.
 */
using System.Numerics;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Enemies.Kinds.Melee;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Hud.Art;
using LumarOrrivane.World.Physics;

namespace LumarOrrivane.Enemies.Kinds.Special;

/// <summary>Lunges at the wizard and blows itself up. Once it swells, nothing can stop it.</summary>
public sealed class MobExploder : MeleeMobDef
{
    private const float PulseSeconds = 2;
    private const float PulseDepth = 0.25f;

    /// <summary>How long it lunges before it starts to swell.</summary>
    private const float FuseSeconds = 0.15f;
    private const int BlastFrame = 2;
    private const float MobPush = 6;
    private const float WizardPush = 64;
    private const double TerrainDamageFactor = 2;

    /// <summary>While it walks: seconds into the pulse of its gait.</summary>
    private static ref float Pulse(Mob mob) => ref mob.fval2;

    /// <summary>While it lunges: the share of the lunge's speed that is left.</summary>
    private static ref float Thrust(Mob mob) => ref mob.fval2;

    private static ref int AnimationRate(Mob mob) => ref mob.int1;

    public override void Setup()
    {
        myName = "Lumar Glutton";
        myDesc = "Lumar courses through their veins, to explosive effect when the Wizard gets close.";
        (artID, gfxBaseString) = (ArtID.MobExploder, "Exploder_");
        soundHit = audioDB.exploderDeath;
        velScale = 1.15f;
        physSizeScale = 20;
        range = 10;
        attackCooldown = 0.1f;
        surfaceOffset = 0.1f;
        windUpSeconds = 0.25f;
        lungeSpeed = 7;
        reach = 3.5f;
    }

    public override void SetupMob(Mob mob) => (Pulse(mob), mob.timer, AnimationRate(mob)) = (0, 0, 1);

    public override void ComputeMovement(Mob mob)
    {
        if (mob.abilityActive)
            MoveInAttack(mob);
        else
            Waddle(mob);
        CheckFooting(mob);
    }

    public override void AbilityUpdate(Mob mob)
    {
        BurnFuse(mob);
        // Read after BurnFuse, which may start the animation, so that a difference below means a
        // frame reached by this update's graphics step.
        int shown = mob.animationFrame;
        mob.UpdateGraphicsAbilityGlutton();
        if (!mob.abilityActive)
            Perish(mob);
        if (!mob.useAbilityFrames || mob.animationFrame == shown)
            return;

        if (mob.animationFrame == BlastFrame)
            Blast(mob);
        if (mob.animationFrame <= BlastFrame)
            Strike(mob);
    }

    protected override void MoveInAttack(Mob mob)
    {
        // Thrust is reset all through the wind-up, which also clears what the walk left in the
        // shared slot.
        if (mob.abilityState == MobAbilityState.Waiting)
        {
            (mob.xVel, mob.yVel, Thrust(mob)) = (0, 0, 1);
            return;
        }

        // Thrust loses 1 a second: after the 0.15 second fuse it is about 0.85, and it goes on
        // falling while the mob swells.
        Thrust(mob) -= MyTime.worldDeltaTime;
        Rush(mob);
        mob.xVel *= Thrust(mob);
        mob.yVel *= Thrust(mob);
    }

    /// <summary>It counts as slain, and drops its loot, but leaves no pieces.</summary>
    private static void Perish(Mob mob)
    {
        (mob.dead, mob.cachedDamage, mob.useChunks) = (true, 10 * mob.hp, false);
        mob.spriteRenderer.Color = Color.Clear;
    }

    private void Waddle(Mob mob)
    {
        Pulse(mob) += MyTime.worldDeltaTime;
        // The gait climbs from 0.875 to just under 1.125 over 2 seconds, then drops back; a Pulse
        // of 3 gives 1 + 0.25 * (0.5 - 0.5) = 1.
        float gait = 1 + PulseDepth * (Pulse(mob) % PulseSeconds / PulseSeconds - 0.5f);
        mobMovement.KeepDistance(mob, keepDistance, kill: true);
        mob.xVel *= gait;
        mob.yVel *= gait;
    }

    private void BurnFuse(Mob mob)
    {
        mob.timer += MyTime.worldDeltaTime;
        // At most one change a call: 0.25 seconds of waiting, then the timer restarts for 0.15
        // seconds of lunging.
        if (mob.abilityState == MobAbilityState.Waiting && mob.timer >= windUpSeconds)
        {
            (mob.abilityState, mob.timer) = (MobAbilityState.Moving, 0);
        }
        else if (mob.abilityState == MobAbilityState.Moving && mob.timer >= FuseSeconds)
        {
            // Neither branch matches this state, so the lines below run once in an attack.
            mob.abilityState = MobAbilityState.Attacking;
            mob.MakeUnHittable();
            StandardHitSFX();
            mob.StartAbilityAnimation();
        }
    }

    private void Blast(Mob mob)
    {
        foreach (Mob other in mobManager.hittableMobs)
        {
            float distance = Phys.Dist(mob.x, mob.y, other.x, other.y);
            // The 1 keeps the divisor above zero and caps the push at 6; at a distance of 1 it is
            // 3, at 3 it is 0.6.
            Push(other, MobPush / (distance * distance + 1));
        }

        PhysEntity wizard = wizardStatusManager.entity;
        // This falls off more slowly than the push on mobs: 128 at no distance, 32 at 1.5.
        Push(wizard, WizardPush / (Phys.Dist(mob.x, mob.y, wizard.x, wizard.y) + 0.5f));
        terrainUtility.DamageTerrain(mob.x, mob.y, reach * mob.radius, TerrainDamageFactor * mob.damage);

        void Push(PhysEntity body, float strength)
        {
            Vector2 push = Rand.Vector(Phys.AngleDeg(mob.x, mob.y, body.x, body.y)) * strength;
            body.xVelMomentum += push.X;
            body.yVelMomentum += push.Y;
        }
    }
}
