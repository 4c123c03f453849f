/*
 * Speeds up cooldowns while the wizard stands above the nearest mob. WhileOwned tests this on
 * updates, and SwitchWith calls Apply only when the bonus turns on or off.
 */
using LumarOrrivane.Build.Trinkets.Patterns;
using LumarOrrivane.Core.Events;

namespace LumarOrrivane.Build.Trinkets.HighGround;

/// <summary>Shimmering Timber: cooldowns recover faster while the wizard stands above the nearest mob.</summary>
public sealed class TraitHighGround_PeakAdvantage : SwitchedTrinket
{
    private const double Recovery = 0.25;

    public override void Setup()
    {
        Present(
            "Shimmering Timber",
            "Trinkets_57",
            "If the Wizard is higher than the nearest Enemy, all Spells gain +25% Cooldown Recovery Rate."
        );
        Register(MasterEvent.Update);
    }

    /// <summary>
    /// Without a nearest mob the pattern fails and the bonus goes off; equal height is not enough
    /// either.
    /// </summary>
    protected override void WhileOwned() => SwitchWith(NearestMob() is { } mob && wizardStatusManager.z > mob.z);

    protected override void Apply(int copies) => bonusManager.globalCooldownRecoveryRate += Recovery * copies;
}
