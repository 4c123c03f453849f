using LumarOrrivane.Build.Trinkets.Patterns;

namespace LumarOrrivane.Build.Trinkets.ChainCast;

/// <summary>Astral Thread: Chain Casts gain a level and Direct Casts lose one.</summary>
public sealed class TraitChainCast_EfficientChain : StatTrinket
{
    public override void Setup() =>
        Present(
            "Astral Thread",
            "Trinkets_9",
            "-1 Level for Direct Casts (minimum Level 1) and +1 Level for Chain Casts."
        );

    protected override void Apply(int copies)
    {
        bonusManager.globalDirectCasts.level -= copies;
        bonusManager.globalChainCasts.level += copies;
    }
}
