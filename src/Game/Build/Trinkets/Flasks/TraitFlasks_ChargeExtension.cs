namespace LumarOrrivane.Build.Trinkets.Flasks;

/// <summary>Pocket Dimension: the flask holds more charges and recovers faster.</summary>
public sealed class TraitFlasks_ChargeExtension : TrinketDef
{
    public override void Setup()
    {
        myName = "Pocket Dimension";
        GetSprites("Trinkets_51");
        // TODO: the description, and the effect.
    }
}
