namespace LumarOrrivane.Build.Trinkets.LongRange;

/// <summary>Displacement Rune: taking damage may teleport the wizard and ready every spell.</summary>
public sealed class TraitLongRange_RepelForce : TrinketDef
{
    public override void Setup()
    {
        myName = "Displacement Rune";
        GetSprites("Trinkets_20");
        // TODO: the description, and the effect.
    }
}
