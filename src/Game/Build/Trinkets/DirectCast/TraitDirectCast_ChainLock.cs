namespace LumarOrrivane.Build.Trinkets.DirectCast;

/// <summary>Arcane Shackle: Chain Casts advance a cooldown instead of happening.</summary>
public sealed class TraitDirectCast_ChainLock : TrinketDef
{
    public override void Setup()
    {
        myName = "Arcane Shackle";
        GetSprites("Trinkets_8");
        // TODO: the description.
    }
}
