namespace LumarOrrivane.Build.Trinkets.Given;

/// <summary>Shrine Frenzy: shrines appear more often.</summary>
public sealed class TraitShrineChance : TrinketDef
{
    public override void Setup()
    {
        myName = "Shrine Frenzy";
        GetSprites("AltarIcon1");
        canRoll = false;
        // TODO: the description.
    }
}
