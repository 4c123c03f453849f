/*
 * Sets up a ranged kind by values alone. Nothing here computes an aim or an arc: Setup chooses
 * grenadeShot, the pace and the cooldown, and inherited code moves and fires with them.
 */
using LumarOrrivane.Hud.Art;

namespace LumarOrrivane.Enemies.Kinds.Ranged;

/// <summary>Lobs fire at where the wizard is heading.</summary>
public sealed class MobFlameLobber : RangedMobDef
{
    public override void Setup()
    {
        myName = "Flame Lobber";
        myDesc = "They lob flame at the Wizard. It is rumored their war cry is <i>Nothing but Net!</i>";
        (artID, gfxBaseString) = (ArtID.MobFlameLobber, "FlameLobber_");
        (soundHit, soundDeath) = (audioDB.flameLobberAttack, audioDB.flameLobberDeath);
        spell = spellDB.grenadeShot;
        velScale = 0.2f;
        physSizeScale = 15;
        range = 30;
        attackCooldown = 1.4f;
        surfaceOffset = 0.05f;
        minSpeedScale = 0.35f;
    }
}
