namespace LumarOrrivane.Build.Trinkets.ChainCast;

/// <summary>Ancient Heirloom: a Chain Cast may rise towards the level of the cast before it.</summary>
public sealed class TraitChainCast_InheritedChain : TrinketDef
{
    public override void Setup()
    {
        myName = "Ancient Heirloom";
        GetSprites("Trinkets_6");
        // TODO: the description.
    }
}
