namespace LumarOrrivane.Build.Trinkets.HighGround;

/// <summary>Enchanted Monocle: the wizard takes less damage while no neighbouring cell is higher.</summary>
public sealed class TraitHighGround_DefensiveAscent : TrinketDef
{
    public override void Setup()
    {
        Present(
            "Enchanted Monocle",
            "Trinkets_26",
            "If the Wizard is on the highest Tile of the surrounding 3x3 area (ties included), take 30% less Damage."
        );
        exclusive = true;
    }
}
