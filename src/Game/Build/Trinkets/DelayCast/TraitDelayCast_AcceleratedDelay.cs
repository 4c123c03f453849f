namespace LumarOrrivane.Build.Trinkets.DelayCast;

/// <summary>Chronocrystal: delayed casts and echoes are stronger and faster.</summary>
public sealed class TraitDelayCast_AcceleratedDelay : TrinketDef
{
    public override void Setup()
    {
        myName = "Chronocrystal";
        GetSprites("Trinkets_11");
        // TODO: the description.
    }
}
