namespace LumarOrrivane.Build.Trinkets.Given;

/// <summary>Pocket Potion: heals a little at every new location.</summary>
public sealed class TrinketPocketPotion : TrinketDef
{
    public override void Setup()
    {
        Present("Pocket Potion", "PocketPotionFlask", "Heal 10% health whenever you enter a new location.");
        canRoll = false;
    }
}
