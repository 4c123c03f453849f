/*
 * Reacts to each mob death by perhaps casting random equipped spells away from the body. MobDied
 * reads the mob from the static Mob.justDied, checks its distance and rolls once per copy;
 * CastAwayFrom borrows the player's aim for each cast.
 */
using LumarOrrivane.Casting.Hits;
using LumarOrrivane.Core.Events;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Enemies;

namespace LumarOrrivane.Build.Trinkets.CloseRange;

/// <summary>Feral Totem: a mob that dies beside the wizard may set off a Direct Cast.</summary>
public sealed class TraitCloseRange_DeathTrigger : TrinketDef
{
    private const float Range = 1f;
    private const float Chance = 0.5f;

    public override void Setup()
    {
        Present(
            "Feral Totem",
            "Trinkets_27",
            "If an enemy dies within 1 tiles of the wizard, 50% chance to Direct Cast a random Spell, aimed "
                + "away from it."
        );
        Register(MasterEvent.MobDied);
    }

    public override void MobDied()
    {
        var mob = Mob.justDied;
        // Measure is compared with the squared range, so a changed Range must go on being squared
        // here.
        if (!have || Targeter.Measure(mob, wizardStatusManager.x, wizardStatusManager.y) > Range * Range)
            return;

        // Each copy rolls separately: two copies cast twice, once or not at all, with a 75% chance
        // of at least one cast.
        for (int i = 0; i < count; i++)
        {
            if (Rand.Bool(Chance))
                CastAwayFrom(mob);
        }
    }

    private void CastAwayFrom(Mob mob)
    {
        // The cast takes its direction from the shared aim angle, so that is turned to point from
        // mob to wizard and put back straight afterwards; otherwise the player's own aim would
        // stay turned.
        float trueAim = inputController.aimAngle;
        inputController.aimAngle = Phys.AngleDeg(mob.x, mob.y, wizardStatusManager.x, wizardStatusManager.y);
        miscValues.equippedSpells.random.spellCaster?.Cast();
        inputController.aimAngle = trueAim;
        triggerFlag = true;
    }
}
