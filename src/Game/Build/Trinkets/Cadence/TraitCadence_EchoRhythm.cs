namespace LumarOrrivane.Build.Trinkets.Cadence;

/// <summary>Echo Shard: every third Direct Cast is likely to echo.</summary>
public sealed class TraitCadence_EchoRhythm : TrinketDef
{
    /// <summary>Direct Casts since the last boosted one; it outlives the run.</summary>
    public static int castCounter;

    public override void Setup() =>
        Present("Echo Shard", "Trinkets_22", "Every 3rd Direct Cast has +50% chance to Echo");
}
