namespace LumarOrrivane.Build.Trinkets.ChainCast;

/// <summary>Living Ink: Chain Casts hit harder and start from the wizard.</summary>
public sealed class TraitChainCast_ChainMaster : TrinketDef
{
    public override void Setup()
    {
        myName = "Living Ink";
        GetSprites("Trinkets_36");
        exclusive = true;
        // TODO: the description, and the effect.
    }
}
