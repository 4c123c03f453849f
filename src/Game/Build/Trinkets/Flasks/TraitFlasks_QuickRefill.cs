namespace LumarOrrivane.Build.Trinkets.Flasks;

/// <summary>Spice Bag: casts gain a level for a while after a drink.</summary>
public sealed class TraitFlasks_QuickRefill : TrinketDef
{
    public override void Setup()
    {
        myName = "Spice Bag";
        GetSprites("Trinkets_59");
        // TODO: the description, and the effect.
    }
}
