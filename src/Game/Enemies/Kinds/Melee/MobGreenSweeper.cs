/*
 * Uses the melee wind-up and animation to cast a spell: the pound calls DoAbility instead of
 * striking with the body. ActivateAbility clears a flag on the mob and AbilityUpdate sets it,
 * which ties one cast to each attack.
 */
using LumarOrrivane.Hud.Art;

namespace LumarOrrivane.Enemies.Kinds.Melee;

/// <summary>Pounds the ground to send out three trigonals. Its body does no harm.</summary>
public sealed class MobGreenSweeper : MeleeMobDef
{
    private const int PoundFrame = 2;

    private static ref bool Pounded(Mob mob) => ref mob.flag2;

    public override void Setup()
    {
        myName = "Trigonal Sweeper";
        myDesc = "A master of the trigonal arts, their ground pounds create 3 short lived but deadly trigonals.";
        (artID, gfxBaseString) = (ArtID.MobGreenSweeper, "GreenSweeper_");
        (soundHit, soundDeath) = (audioDB.GreenSweeperAttack, audioDB.GreenSweeperDeath);
        velScale = 1.44f;
        physSizeScale = 15;
        range = 16;
        spell = spellDB.triangleShot;
        keepDistance = 2.5f;
        lungeSpeed = 2;
    }

    public override void ActivateAbility(Mob mob)
    {
        base.ActivateAbility(mob);
        Pounded(mob) = false;
    }

    public override void AbilityUpdate(Mob mob)
    {
        WindUp(mob);
        mob.UpdateGraphicsAbility();
        // The pound frame can stay up for several updates, and without the flag each of them would
        // cast again.
        if (!mob.useAbilityFrames || mob.animationFrame != PoundFrame || Pounded(mob))
            return;
        Pounded(mob) = true;
        DoAbility(mob);
    }
}
