namespace LumarOrrivane.Build.Trinkets.LongRange;

/// <summary>Oculus: Chain Casts near the wizard gain a level.</summary>
public sealed class TraitLongRange_RenewalEdge : TrinketDef
{
    public override void Setup()
    {
        myName = "Oculus";
        GetSprites("Trinkets_48");
        // TODO: the description.
    }
}
