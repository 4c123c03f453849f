namespace LumarOrrivane.Build.Trinkets.ChainCast;

/// <summary>Ancient Heirloom: a Chain Cast may rise towards the level of the cast before it.</summary>
public sealed class TraitChainCast_InheritedChain : TrinketDef
{
    public override void Setup() =>
        Present(
            "Ancient Heirloom",
            "Trinkets_6",
            "Chain Casts have a 25% Chance to gain +1 Level if their Level is below that of the triggering cast."
        );
}
