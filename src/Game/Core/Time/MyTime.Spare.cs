namespace LumarOrrivane.Core.Time;

// Tying the clocks to the calendar. Nothing does, so both count from launch.
public sealed partial class MyTime
{
    /// <summary>Milliseconds added to both clocks.</summary>
    private static long timestampBase;

    /// <summary>Stops the world, and starts game time again from the calendar time.</summary>
    public static void OnNewGame() => (worldMultiplier, timestampBase, gameClock) = (0, systemTime, default);

    public static void OnResume() => OnNewGame();
}
