namespace LumarOrrivane.Build.Trinkets.Cadence;

/// <summary>Vector Baton: every third Direct Cast gains levels.</summary>
public sealed class TraitCadence_DirectCrescendo : TrinketDef
{
    /// <summary>Direct Casts since the last boosted one; it outlives the run.</summary>
    public static int castCounter;

    public override void Setup() => Present("Vector Baton", "Trinkets_67", "Every 3rd Direct Cast has +2 Levels");
}
