namespace LumarOrrivane.Run;

/// <summary>What the run's storm level changes.</summary>
public static class DifficultyConfiguration
{
    // TODO: the other values, and setting them from the storm level.
    public static float currencyMultiplier = 1;
    public static float fallDamage;
}
