namespace LumarOrrivane.Build.Trinkets.CastSpeed;

/// <summary>Calipers: casting is faster, but a Direct Cast may fail to chain.</summary>
public sealed class TraitCastSpeed_RapidPrecision : TrinketDef
{
    public override void Setup()
    {
        myName = "Calipers";
        GetSprites("Trinkets_10");
        // TODO: the description, and the effect.
    }
}
