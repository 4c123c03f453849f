namespace LumarOrrivane.Build.Gear;

/// <summary>Where a piece of gear is worn.</summary>
public enum GearSlot
{
    Wand,
    Catalyst,
    Hat,
    Robe,
    Amulet,
    Sigil,
    None,
}
