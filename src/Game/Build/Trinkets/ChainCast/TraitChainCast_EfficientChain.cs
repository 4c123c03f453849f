namespace LumarOrrivane.Build.Trinkets.ChainCast;

/// <summary>Astral Thread: Chain Casts gain a level and Direct Casts lose one.</summary>
public sealed class TraitChainCast_EfficientChain : TrinketDef
{
    public override void Setup()
    {
        myName = "Astral Thread";
        GetSprites("Trinkets_9");
        // TODO: the description, and the effect.
    }
}
