/*
 * Sets up a ranged kind whose special trait, the homing, is not handled here: Setup picks
 * triballShot, and the movement and firing are inherited. To change how the shot follows, look to
 * that spell, not this class.
 */
using LumarOrrivane.Hud.Art;

namespace LumarOrrivane.Enemies.Kinds.Ranged;

/// <summary>Fires one slow shot that follows the wizard.</summary>
public sealed class MobTriBall : RangedMobDef
{
    public override void Setup()
    {
        myName = "Corrupted Acolyte";
        myDesc =
            "Curiosity, thrill seeking, treasure hunting: whatever the reason these Acolytes entered the Lumar, they did not return. They fire magic trigonals with slight homing capabilities.";
        (artID, gfxBaseString) = (ArtID.MobTriBall, "TriBall_");
        (soundHit, soundDeath) = (audioDB.triballWizardAttack, audioDB.triballWizardDeath);
        spell = spellDB.triballShot;
        velScale = 0.3f;
        physSizeScale = 15;
        range = 30;
        attackCooldown = 1.33f;
    }
}
