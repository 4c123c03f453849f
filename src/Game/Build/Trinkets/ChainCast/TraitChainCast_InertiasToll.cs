namespace LumarOrrivane.Build.Trinkets.ChainCast;

/// <summary>Stone of Burden: mobs attack less often for a while after each cast.</summary>
public sealed class TraitChainCast_InertiasToll : TrinketDef
{
    public override void Setup()
    {
        myName = "Stone of Burden";
        GetSprites("Trinkets_61");
        // TODO: the description, and the effect.
    }
}
