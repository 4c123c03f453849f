/*
 * Computes a bonus that depends on the time since the last hotbar cast and on the angle between
 * aim and movement. Refresh names Update as the event, since both can change from frame to frame.
 * BonusValue gives the present strength, and Add puts an amount into damage and movement speed
 * alike.
 */
using LumarOrrivane.Build.Trinkets.Patterns;
using LumarOrrivane.Core.Events;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Wizards.Hotbar;

namespace LumarOrrivane.Build.Trinkets.CloseRange;

/// <summary>Ember Scroll: moving along the aim after a cast adds damage and speed.</summary>
public sealed class TraitCloseRange_DashAftermath : RunningBonusTrinket
{
    private const double FullBonus = 0.3;
    private const long DurationMs = 1000;

    protected override MasterEvent Refresh => MasterEvent.Update;

    public override void Setup() =>
        Present(
            "Ember Scroll",
            "Trinkets_25",
            "After Direct Casting a spell, gain +30% Movement Speed and +30% Damage for 1 second, scaled by "
                + "how directly you are moving towards your aim."
        );

    public override double BonusValue()
    {
        if (MyTime.currentTimeWorld - HotbarSpellCaster.lastCastAtAny >= DurationMs)
            return 0;
        // The cosine scales the bonus: moving straight along the aim gives 0.3, and 60 degrees off
        // gives 0.15. From 90 degrees on it would be zero or negative, so Max keeps backward
        // movement from becoming a penalty.
        return Math.Max(FullBonus * Mathm.CosDeg(inputController.aimAngle - wizardManager.entity.angle), 0);
    }

    protected override void Add(double amount)
    {
        bonusManager.globalAllCasts.damage += amount;
        bonusManager.movementSpeed += amount;
    }
}
