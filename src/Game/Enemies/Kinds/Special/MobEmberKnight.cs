/*
 * Adds a melee attack to the blinking that TeleportingMobDef runs. The base calls Walk between
 * blinks and ArrivalOffset to choose a landing spot ahead of the wizard; once in range, the attack
 * begins with no wind-up.
 */
using System.Numerics;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Hud.Art;
using LumarOrrivane.World.Physics;

namespace LumarOrrivane.Enemies.Kinds.Special;

/// <summary>Blinks to where the wizard is heading, and slashes at once.</summary>
public sealed class MobEmberKnight : TeleportingMobDef
{
    private const float LeadSeconds = 0.7f;
    private const float ArrivalDistance = 0.75f;
    private const int FirstSlashFrame = 1;

    public override void Setup()
    {
        myName = "Ember Knight";
        myDesc =
            "Solemn oathkeepers, they have sworn to protect the Lumar. They teleport to the Wizard's location and unleash a vicous series of slashes. They will also teleport onto the Path instead of falling off.";
        (artID, gfxBaseString) = (ArtID.MobEmberKnight, "EmberKnight_");
        (soundHit, soundDeath) = (audioDB.EmberKnightAttack, audioDB.EmberKnightDeath);
        velScale = 0.6f;
        physSizeScale = 15;
        range = 4;
        attackCooldown = 3;
        minSpeedScale = 0.25f;
    }

    public override void ActivateAbility(Mob mob)
    {
        // An attack puts off the next blink by a fresh 2 to 3 seconds, so one that was nearly due
        // doesn't follow right on the slashes.
        RestartCountdown(mob);
        base.ActivateAbility(mob);
        // AbilityUpdate makes no WindUp call, so the state goes straight to Attacking.
        mob.abilityState = MobAbilityState.Attacking;
    }

    public override void AbilityUpdate(Mob mob)
    {
        mob.UpdateGraphicsAbility();
        StrikeOnFrames(mob, FirstSlashFrame);
    }

    public override void DoTeleport(Mob mob)
    {
        audioManager.RequestSFX(id, audioDB.EmberKnightTeleport, hitVparams);
        base.DoTeleport(mob);
    }

    protected override void Walk(Mob mob) => mobMovement.LinearMovement(mob, 1, kill: true);

    protected override Vector2 ArrivalOffset()
    {
        PhysEntity wizard = wizardStatusManager.entity;
        // With the wizard moving at 2 along x, the lead is 2 * 0.7 = 1.4, and a random direction
        // then shifts the spot by 0.75.
        return new Vector2(wizard.xVel, wizard.yVel) * LeadSeconds + Rand.Vector360(ArrivalDistance);
    }
}
