namespace LumarOrrivane.Build.Trinkets.LongRange;

/// <summary>Pocket Comet: keeping away from mobs builds up a critical cast.</summary>
public sealed class TraitLongRange_FarTrigger : TrinketDef
{
    /// <summary>The chance, built up so far, that the next Direct Cast is critical.</summary>
    public static float chance;

    public override void Setup()
    {
        myName = "Pocket Comet";
        GetSprites("Trinkets_50");
        chance = 0;
        // TODO: the description, and the effect.
    }
}
