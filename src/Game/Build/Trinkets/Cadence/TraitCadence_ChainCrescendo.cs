namespace LumarOrrivane.Build.Trinkets.Cadence;

/// <summary>Harmonic Chain: every third Chain Cast gains levels.</summary>
public sealed class TraitCadence_ChainCrescendo : TrinketDef
{
    /// <summary>Chain Casts since the last boosted one; it outlives the run.</summary>
    public static int castCounter;

    public override void Setup() => Present("Harmonic Chain", "Trinkets_32", "Every 3rd Chain Cast has +2 Levels");
}
