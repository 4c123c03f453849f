namespace LumarOrrivane.Build.Gear;

/// <summary>How good a piece of gear is.</summary>
public enum Rarity
{
    None,
    Common,
    Rare,
    Epic,
    Legendary,
    Mythic,
    Fate,
}
