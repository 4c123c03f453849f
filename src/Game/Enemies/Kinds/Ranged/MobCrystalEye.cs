/*
 * Configures a slow shooter, and replaces its movement with a call to KeepDistance, while the
 * firing is inherited.
 */
using LumarOrrivane.Hud.Art;

namespace LumarOrrivane.Enemies.Kinds.Ranged;

/// <summary>Floats up close, and launches a fan of bursting crystals.</summary>
public sealed class MobCrystalEye : RangedMobDef
{
    private const float CreepDistance = 1.5f;

    public override void Setup()
    {
        myName = "Crystal Eye Beast";
        myDesc =
            "Risen from the Crystal Islands, the Eye Beasts conjure and launch 3 energy-crystal projectiles at the Wizard, which explode after a short distance.";
        (artID, gfxBaseString) = (ArtID.MobCrystalEye, "CrystalEye_");
        (soundHit, soundDeath) = (audioDB.CrystleEyeAttack, audioDB.CrystleEyeDeath);
        spell = spellDB.eyeShot;
        velScale = 0.35f;
        physSizeScale = 20;
        range = 30;
        attackCooldown = 1.33f;
        surfaceOffset = 0.25f;
        minSpeedScale = 0.25f;
    }

    /// <summary>
    /// The 1.5 is a separate value from range: changing how close it creeps leaves its range and
    /// the eyeShot spell as they are.
    /// </summary>
    public override void ComputeMovement(Mob mob) => mobMovement.KeepDistance(mob, CreepDistance, kill: true);
}
