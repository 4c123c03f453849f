/*
 * Defines a ranged kind through Setup alone. The pair of orbs comes from a single spell,
 * electroShot, so no code here fires twice or handles their speeds.
 */
using LumarOrrivane.Hud.Art;

namespace LumarOrrivane.Enemies.Kinds.Ranged;

/// <summary>Fires a fast and a slow orb along one line.</summary>
public sealed class MobElectroMage : RangedMobDef
{
    public override void Setup()
    {
        myName = "Electro Mage";
        myDesc =
            "While the Corrupted Acolytes hoped to return from the Lumar, the Electro Mages entered with no intention of leaving. They fire two charged orbs, one moving faster and one moving slower.";
        (artID, gfxBaseString) = (ArtID.MobElectroMage, "ElectroMage_");
        (soundHit, soundDeath) = (audioDB.electroMageAttack, audioDB.electroMageDeath);
        spell = spellDB.electroShot;
        velScale = 0.25f;
        physSizeScale = 15;
        range = 30;
        attackCooldown = 1;
    }
}
