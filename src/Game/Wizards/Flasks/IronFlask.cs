/*
 * Holds invincibleCounter one higher while the bonus runs; being a count, it can overlap with
 * other sources.
 */
namespace LumarOrrivane.Wizards.Flasks;

/// <summary>Wards off contact and melee hits.</summary>
public sealed class IronFlask() : Flask(healPercent: [10, 12, 14], seconds: [4, 6, 8], magnitude: [1, 1, 1])
{
    protected override void ActivateBonus() => wizardStatusManager.invincibleCounter++;

    protected override void DeActivateBonus() => wizardStatusManager.invincibleCounter--;
}
