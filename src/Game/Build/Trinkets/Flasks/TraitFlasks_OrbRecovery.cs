namespace LumarOrrivane.Build.Trinkets.Flasks;

/// <summary>Ornamental Vase: health orbs refill the flask instead of healing.</summary>
public sealed class TraitFlasks_OrbRecovery : TrinketDef
{
    /// <summary>Health orbs collected since the last refill.</summary>
    public static int orbCounter;

    public override void Setup()
    {
        myName = "Ornamental Vase";
        GetSprites("Trinkets_49");
        exclusive = true;
        // TODO: the description.
    }
}
