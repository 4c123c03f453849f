/*
 * Keeps the shared pattern of standing still for the wind-up and then rushing, and adds the spin's
 * effects and its strikes. AbilityUpdate drives it: WindUp returns true in a single frame, which
 * plays the sound, shows the ground swirl and fixes the direction.
 */
using LumarOrrivane.Hud.Art;
using LumarOrrivane.Wizards.Effects;

namespace LumarOrrivane.Enemies.Kinds.Melee;

/// <summary>Spins in a long straight line towards where the wizard is heading.</summary>
public sealed class MobBlueSwirl : MeleeMobDef
{
    private const int Spins = 3;

    public override void Setup()
    {
        myName = "Swirling Dancer";
        myDesc = "Elegant and deadly, they do not have full control of their swirling close-ranged attack.";
        (artID, gfxBaseString) = (ArtID.MobBlueSwirl, "BlueSwirl_");
        (soundHit, soundDeath) = (audioDB.blueDancerAttack, audioDB.blueDancerDeath);
        velScale = 1.62f;
        physSizeScale = 15;
        range = 20;
        keepDistance = 2.5f;
        reach = 2;
    }

    public override void ActivateAbility(Mob mob)
    {
        base.ActivateAbility(mob);
        mob.int1 = Spins;
    }

    public override void AbilityUpdate(Mob mob)
    {
        if (WindUp(mob))
        {
            StandardHitSFX();
            OneShotVFX.SetupFlat(artDB.spriteStacks[ArtID.GroundSwirl][0], mob);
            // Replaces the aim taken at activation, so the lead is reckoned from where the wizard
            // is as the rush begins.
            AimAhead(mob);
        }
        mob.UpdateGraphicsAbility2();
        // Strikes in every update of the rush, not on chosen frames.
        if (mob.useAbilityFrames)
            Strike(mob);
    }

    public override void HitWall(Mob mob, int m2, int n2) => BreakOffAttack(mob);
}
