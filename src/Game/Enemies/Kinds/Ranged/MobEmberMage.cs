/*
 * Fills in the two choices that TeleportingMobDef leaves open, how it walks and where it arrives,
 * while the base runs the blinks and attacks. It doesn't derive from RangedMobDef, so Setup must
 * set the melee and ranged flags itself.
 */
using System.Numerics;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Enemies.Kinds.Special;
using LumarOrrivane.Hud.Art;

namespace LumarOrrivane.Enemies.Kinds.Ranged;

/// <summary>Throws embers, and blinks to a fresh spot a few steps from the wizard.</summary>
public sealed class MobEmberMage : TeleportingMobDef
{
    private const float CreepDistance = 3;
    private const float NearestArrival = 2.5f;
    private const float FarthestArrival = 4;

    public override void Setup()
    {
        myName = "Ember Mage";
        myDesc =
            "Solemn oathkeepers, they have sworn to protect the Lumar. They fire ember balls that explode on impact. They will also teleport onto the Path instead of falling off.";
        (artID, gfxBaseString) = (ArtID.MobEmberMage, "EmberMage_");
        (soundHit, soundDeath) = (audioDB.emberMageAttack, audioDB.emberMageDeath);
        spell = spellDB.emberShot;
        velScale = 0.3f;
        physSizeScale = 15;
        range = 20;
        attackCooldown = 3;
        (meleeAttack, rangedAttack) = (false, true);
        surfaceOffset = 0.1f;
        minSpeedScale = 0.25f;
        // Update2 in the base stops short for a stunned mob unless this is set, so this kind goes
        // on blinking and attacking while stunned.
        actsWhileStunned = true;
    }

    protected override void Walk(Mob mob) => mobMovement.KeepDistance(mob, CreepDistance, kill: true);

    protected override Vector2 ArrivalOffset() => Rand.Vector360(Rand.Range(NearestArrival, FarthestArrival));
}
