/*
 * Raises the lifetime of all casts by its magnitude, cut to a whole number, takes the same amount
 * off when the bonus ends, and heals healPercent / duration on each tick.
 */
namespace LumarOrrivane.Wizards.Flasks;

/// <summary>Heals over time, while spells last longer.</summary>
public sealed class FlaskProlonged() : Flask(healPercent: [10, 10, 10], seconds: [10, 15, 20], magnitude: [2, 3, 4])
{
    public override bool delayedHeal => true;

    protected override void ActivateBonus() => bonusManager.globalAllCasts.lifetime += (int)appliedMagnitude;

    protected override void DeActivateBonus() => bonusManager.globalAllCasts.lifetime -= (int)appliedMagnitude;

    protected override void Tick() => HealPercent(healPercent / duration);
}
