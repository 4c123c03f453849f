using LumarOrrivane.Core.Maths;
using LumarOrrivane.Hud.Art;

namespace LumarOrrivane.Enemies.Kinds.Ranged;

/// <summary>Hurries to her favourite distance, and backs away to keep it.</summary>
public sealed class MobBlueWitch : RangedMobDef
{
    // She stands still between these two distances, and is at full speed this far outside them.
    private const float Nearest = 3;
    private const float Farthest = 3.5f;
    private const float Easing = 0.5f;

    public override void Setup()
    {
        myName = "Blue Witch";
        myDesc =
            "A guild of Lumar worshiping witches, they seem curiously unaffected by its corruption. They are nevertheless vigilant defenders of the Lumar and are armed with energy orbs.";
        (artID, gfxBaseString) = (ArtID.MobBlueWitch, "BlueWitch_");
        (soundHit, soundDeath) = (audioDB.blueWitchAttack, audioDB.blueWitchDeath);
        spell = spellDB.clusterShot;
        velScale = 1.6f;
        physSizeScale = 15;
        range = 17.142857f;
        attackCooldown = 1;
        minSpeedScale = 0.25f;
    }

    public override void ComputeMovement(Mob mob)
    {
        float distance = Phys.Dist(mob.x, mob.y, wizardManager.targetX, wizardManager.targetY);
        float tooFar = distance - Math.Clamp(distance, Nearest, Farthest);
        mobMovement.LinearMovement(mob, Math.Clamp(tooFar / Easing, -1, 1), kill: true);
        mob.facingAngle = phys.AngleToPlayerDegForMob(mob);
    }
}
