namespace LumarOrrivane.Wizards.Flasks;

/// <summary>Delays every cast by its magnitude in milliseconds, and heals when that is over.</summary>
public sealed class DelayedPotion()
    : Flask(healPercent: [12, 13, 14], seconds: [10, 15, 20], magnitude: [250, 200, 150])
{
    public override bool delayedHeal => true;

    protected override void ActivateBonus() => bonusManager.globalAllCasts.delay += (long)appliedMagnitude;

    protected override void DeActivateBonus()
    {
        HealPercent(healPercent);
        bonusManager.globalAllCasts.delay -= (long)appliedMagnitude;
    }
}
