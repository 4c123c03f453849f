namespace LumarOrrivane.Wizards.Flasks;

/// <summary>Heals a great deal, then takes some of it back in wounds.</summary>
public sealed class PumpPotion()
    : Flask(healPercent: [34, 35, 36], seconds: [10, 15, 20], magnitude: [0.02f, 0.015f, 0.01f])
{
    private const float WoundSeconds = 10;

    protected override void Activate() => int1 = Ticks(WoundSeconds);

    protected override void Tick() => wizardStatusManager.TakePercentDamage(bonusMagnitude[level]);
}
