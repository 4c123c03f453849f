namespace LumarOrrivane.Build.Trinkets.SlowCast;

/// <summary>Frozen Tear: spells hit far harder and recover slower.</summary>
public sealed class TraitSlowCast_DelayedPower : TrinketDef
{
    public override void Setup()
    {
        myName = "Frozen Tear";
        GetSprites("Trinkets_28");
        // TODO: the description, and the effect.
    }
}
