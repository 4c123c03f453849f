using LumarOrrivane.Build.Trinkets.Patterns;

namespace LumarOrrivane.Build.Trinkets.ChainCast;

/// <summary>Living Ink: Chain Casts hit harder and start from the wizard.</summary>
public sealed class TraitChainCast_ChainMaster : StatTrinket
{
    private const double Damage = 0.25;

    public override void Setup()
    {
        Present("Living Ink", "Trinkets_36", "All Chain Casts have +25% Damage and occur at the Wizard's location.");
        exclusive = true;
    }

    protected override void Apply(int copies) => bonusManager.globalChainCasts.damage += Damage * copies;
}
