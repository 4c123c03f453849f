namespace LumarOrrivane.Build.Trinkets.Given;

/// <summary>Pocket Potion: heals a little at every new location.</summary>
public sealed class TrinketPocketPotion : TrinketDef
{
    public override void Setup()
    {
        myName = "Pocket Potion";
        GetSprites("PocketPotionFlask");
        canRoll = false;
        // TODO: the description.
    }
}
