/*
 * Sets the values of a plain melee kind and runs its attack in the order wind-up, animation,
 * strike; the cooldown, wind-up time and lunge speed stay at what the base class gives them.
 */
using LumarOrrivane.Hud.Art;

namespace LumarOrrivane.Enemies.Kinds.Melee;

/// <summary>Steps in with one swing.</summary>
public sealed class MobViking : MeleeMobDef
{
    public override void Setup()
    {
        myName = "Lost Viking";
        myDesc = "A simple, but lost denizen of the Lumar. They attack intruders who come near.";
        (artID, gfxBaseString) = (ArtID.MobLostViking, "LostViking_");
        (soundHit, soundDeath) = (audioDB.vikingHit, audioDB.vikingDeath);
        velScale = 1.12f;
        physSizeScale = 15;
        range = 12;
    }

    public override void AbilityUpdate(Mob mob)
    {
        WindUp(mob);
        mob.UpdateGraphicsAbility();
        StrikeOnFrames(mob, 2, 3);
    }
}
