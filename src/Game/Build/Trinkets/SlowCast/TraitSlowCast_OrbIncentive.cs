namespace LumarOrrivane.Build.Trinkets.SlowCast;

/// <summary>Glittering Husk: a Direct Cast after a pause gains levels.</summary>
public sealed class TraitSlowCast_OrbIncentive : TrinketDef
{
    public override void Setup()
    {
        myName = "Glittering Husk";
        GetSprites("Trinkets_30");
        // TODO: the description, and the effect.
    }
}
