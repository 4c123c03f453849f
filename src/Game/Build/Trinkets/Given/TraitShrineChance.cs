namespace LumarOrrivane.Build.Trinkets.Given;

/// <summary>Shrine Frenzy: shrines appear more often.</summary>
public sealed class TraitShrineChance : TrinketDef
{
    public override void Setup()
    {
        Present("Shrine Frenzy", "AltarIcon1", "+50% Shrine Appearance Rate");
        canRoll = false;
    }
}
