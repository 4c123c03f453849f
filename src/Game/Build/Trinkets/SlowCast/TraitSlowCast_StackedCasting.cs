namespace LumarOrrivane.Build.Trinkets.SlowCast;

/// <summary>Lumar Fang: a Direct Cast sets off the other two spells, and cooldowns recover slower.</summary>
public sealed class TraitSlowCast_StackedCasting : TrinketDef
{
    public override void Setup()
    {
        myName = "Lumar Fang";
        GetSprites("Trinkets_43");
        exclusive = true;
        // TODO: the description.
    }
}
