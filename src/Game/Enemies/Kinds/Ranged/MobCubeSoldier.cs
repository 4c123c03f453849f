/*
 * Differs from other ranged kinds by values alone: Setup picks cubeShot and the pace, while moving
 * and firing are inherited, so the burst isn't counted or timed here.
 */
using LumarOrrivane.Hud.Art;

namespace LumarOrrivane.Enemies.Kinds.Ranged;

/// <summary>Spits three shots in a row.</summary>
public sealed class MobCubeSoldier : RangedMobDef
{
    public override void Setup()
    {
        myName = "Animated Boxes";
        myDesc = "A stack of boxes brought to life by the Lumar, they spit a series of energy orbs at intruders.";
        (artID, gfxBaseString) = (ArtID.MobCubeSoldier, "CubeSoldier_");
        (soundHit, soundDeath) = (audioDB.cubeSoldierAttack, audioDB.cubeSoldierDeath);
        spell = spellDB.cubeShot;
        velScale = 0.2f;
        physSizeScale = 15;
        range = 30;
        attackCooldown = 1.33f;
    }
}
