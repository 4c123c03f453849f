namespace LumarOrrivane.Build.Trinkets.HighGround;

/// <summary>Enchanted Monocle: the wizard takes less damage while no neighbouring cell is higher.</summary>
public sealed class TraitHighGround_DefensiveAscent : TrinketDef
{
    public override void Setup()
    {
        myName = "Enchanted Monocle";
        GetSprites("Trinkets_26");
        exclusive = true;
        // TODO: the description.
    }
}
