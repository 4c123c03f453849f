namespace LumarOrrivane.Build.Trinkets.DelayCast;

/// <summary>Crimson Candle: casts come late and hit harder.</summary>
public sealed class TraitDelayCast_TardyImpact : TrinketDef
{
    public override void Setup()
    {
        myName = "Crimson Candle";
        GetSprites("Trinkets_15");
        // TODO: the description, and the effect.
    }
}
