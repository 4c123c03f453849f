namespace LumarOrrivane.Build.Trinkets.LongRange;

/// <summary>Ghost Lantern: Direct Casts start closer to a distant mob.</summary>
public sealed class TraitLongRange_RepositionedStrike : TrinketDef
{
    public override void Setup()
    {
        myName = "Ghost Lantern";
        GetSprites("Trinkets_29");
        exclusive = true;
        // TODO: the description.
    }
}
