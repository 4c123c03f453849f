namespace LumarOrrivane.Build.Trinkets.CastSpeed;

/// <summary>Dynamo: a spell that expires without a hit may be cast again where it ended.</summary>
public sealed class TraitCastSpeed_LastingRenewal : TrinketDef
{
    /// <summary>The world time, in milliseconds, before which nothing is renewed.</summary>
    public static long nextTriggerAt;

    public override void Setup()
    {
        myName = "Dynamo";
        GetSprites("Trinkets_21");
        // TODO: the description, and the effect.
    }
}
