/*
 * Trades cooldown recovery for cast damage while its bonus runs, undoes both changes when it ends,
 * and heals healPercent / duration on each tick.
 */
namespace LumarOrrivane.Wizards.Flasks;

/// <summary>Heals over time, while spells hit harder and come back more slowly.</summary>
public sealed class SlowFlask() : Flask(healPercent: [10, 10, 10], seconds: [10, 12, 15], magnitude: [1, 2, 3])
{
    private const double RecoveryPenalty = 0.5;

    public override bool delayedHeal => true;

    protected override void ActivateBonus()
    {
        bonusManager.globalAllCasts.damage += appliedMagnitude;
        // HotbarSpellCaster scales its countdown by this rate, so going from 1 to 0.5 doubles the
        // wait.
        bonusManager.globalCooldownRecoveryRate -= RecoveryPenalty;
    }

    protected override void DeActivateBonus()
    {
        bonusManager.globalAllCasts.damage -= appliedMagnitude;
        bonusManager.globalCooldownRecoveryRate += RecoveryPenalty;
    }

    protected override void Tick() => HealPercent(healPercent / duration);
}
