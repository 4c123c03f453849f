/*
 * Sets the values of a melee kind that attacks often, and drives its attack through inherited
 * helpers: the wind-up, then the animation, then the strike.
 */
using LumarOrrivane.Hud.Art;

namespace LumarOrrivane.Enemies.Kinds.Melee;

/// <summary>Pounces often, with little warning.</summary>
public sealed class MobFireFatso : MeleeMobDef
{
    public override void Setup()
    {
        myName = "Burning Maestro";
        myDesc = "Once a clan of entertainers, they now roam the Lumar ready to pounce on unsuspecting foes.";
        (artID, gfxBaseString) = (ArtID.MobFireFatso, "FireFatso_");
        (soundHit, soundDeath) = (audioDB.FireFatsoAttack, audioDB.FireFatsoDeath);
        velScale = 1.44f;
        physSizeScale = 18;
        range = 12;
        attackCooldown = 1.5f;
        windUpSeconds = 0.2f;
        lungeSpeed = 3.5f;
    }

    public override void AbilityUpdate(Mob mob)
    {
        WindUp(mob);
        // The animation moves before the strike check, so StrikeOnFrames sees the frame reached in
        // this update.
        mob.UpdateGraphicsAbility();
        StrikeOnFrames(mob, 2, 4);
    }
}
