namespace LumarOrrivane.Build.Trinkets.Cadence;

/// <summary>Vector Baton: every third Direct Cast gains levels.</summary>
public sealed class TraitCadence_DirectCrescendo : TrinketDef
{
    /// <summary>Direct Casts since the last boosted one; it outlives the run.</summary>
    public static int castCounter;

    public override void Setup()
    {
        myName = "Vector Baton";
        GetSprites("Trinkets_67");
        // TODO: the description.
    }
}
