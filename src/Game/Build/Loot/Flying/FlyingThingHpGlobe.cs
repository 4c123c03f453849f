/*
 * Branches on whether the vase is owned, checked once for the target and again on arrival. Without
 * it an orb restores 2 health; with it, orbs count up in the shared static orbCounter, and the
 * third resets the count and refills one flask charge.
 */
using System.Numerics;
using LumarOrrivane.Build.Trinkets;
using LumarOrrivane.Build.Trinkets.Flasks;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Wizards;

namespace LumarOrrivane.Build.Loot.Flying;

/// <summary>A health orb. With the Ornamental Vase it goes towards a flask charge instead of healing.</summary>
public sealed class FlyingThingHpGlobe : FlyingThingDef
{
    private const int Healing = 2;
    private const int OrbsPerCharge = 3;
    private const int FlaskSlot = 4;

    private TrinketDef Vase => trinketDB.TraitFlasks_OrbRecovery;

    public override Vector2 Target(FlyingThing thing) =>
        Vase.have ? OnCanvas(b.hotbarItems[FlaskSlot].Node) + new Vector2(Rand.Range(-10, 10), 0) : AlongHealthBar();

    public override void ApplyImpact(FlyingThing thing)
    {
        // An orb that lands after death neither heals nor counts.
        if (WizardStatusManager.dead)
            return;

        if (!Vase.have)
        {
            wizardManager.AddHpFlat(Healing);
        }
        else if (++TraitFlasks_OrbRecovery.orbCounter >= OrbsPerCharge)
        {
            TraitFlasks_OrbRecovery.orbCounter = 0;
            Vase.triggerFlag = true;
            flaskDB.RefillFlaskCharges(1);
        }
    }
}
