namespace LumarOrrivane.Wizards.Flasks;

/// <summary>While its window is open, its magnitude is the chance that a mob drops extra loot.</summary>
public sealed class GoldFlask()
    : Flask(healPercent: [10, 12, 14], seconds: [10, 15, 20], magnitude: [0.1f, 0.2f, 0.3f]);
