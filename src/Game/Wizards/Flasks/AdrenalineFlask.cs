/*
 * Adds one amount to both movement speed and cooldown recovery while the flask's window is open.
 */
namespace LumarOrrivane.Wizards.Flasks;

/// <summary>Quickens the wizard's step and his cooldowns.</summary>
public sealed class AdrenalineFlask()
    : Flask(healPercent: [10, 10, 10], seconds: [10, 15, 20], magnitude: [0.1f, 0.15f, 0.2f])
{
    protected override void ActivateBonus() => Quicken(appliedMagnitude);

    /// <summary>
    /// Uses the magnitude stored at opening, so a flask level gained meanwhile cannot make the
    /// amount taken back differ from the amount added.
    /// </summary>
    protected override void DeActivateBonus() => Quicken(-appliedMagnitude);

    private void Quicken(float amount)
    {
        bonusManager.movementSpeed += amount;
        bonusManager.globalCooldownRecoveryRate += amount;
    }
}
