namespace LumarOrrivane.Build.Trinkets.Flasks;

/// <summary>Ornamental Vase: health orbs refill the flask instead of healing.</summary>
public sealed class TraitFlasks_OrbRecovery : TrinketDef
{
    /// <summary>Health orbs collected since the last refill.</summary>
    public static int orbCounter;

    public override void Setup()
    {
        Present(
            "Ornamental Vase",
            "Trinkets_49",
            "Health Orbs no longer restore health. Instead, every 3rd Health Orb collected refills 1 Flask Charge."
        );
        exclusive = true;
    }
}
