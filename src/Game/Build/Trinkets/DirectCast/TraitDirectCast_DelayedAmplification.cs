namespace LumarOrrivane.Build.Trinkets.DirectCast;

/// <summary>Lumar Tank: casts are likely to echo while nothing has chained lately.</summary>
public sealed class TraitDirectCast_DelayedAmplification : TrinketDef
{
    public override void Setup()
    {
        myName = "Lumar Tank";
        GetSprites("Trinkets_2");
        // TODO: the description, and the effect.
    }
}
