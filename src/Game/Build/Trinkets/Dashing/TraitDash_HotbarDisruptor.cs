namespace LumarOrrivane.Build.Trinkets.Dashing;

/// <summary>Circuit Breaker: spells are cast by dashing, and in no other way.</summary>
public sealed class TraitDash_HotbarDisruptor : TrinketDef
{
    public override void Setup()
    {
        myName = "Circuit Breaker";
        GetSprites("Trinkets_12");
        exclusive = true;
        // TODO: the description.
    }
}
