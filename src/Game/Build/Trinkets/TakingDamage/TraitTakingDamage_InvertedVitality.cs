using LumarOrrivane.Build.Trinkets.Patterns;

namespace LumarOrrivane.Build.Trinkets.TakingDamage;

/// <summary>Dark Moonstone: missing health speeds up cooldowns.</summary>
public sealed class TraitTakingDamage_InvertedVitality : CounterTrinket
{
    private const double RecoveryAtNoHealth = 0.5;

    /// <summary>What one copy adds to the recovery rate.</summary>
    public double Recovery => RecoveryAtNoHealth * (1 - wizardManager.percentHp);

    public override void Setup() =>
        Present(
            "Dark Moonstone",
            "Trinkets_18",
            "Gain +50% Cooldown Recovery Rate inversely proportional to your current Health percentage."
        );

    public override void MyUpdate(Trinket t) => t.ui.ShowPercent(Recovery);
}
