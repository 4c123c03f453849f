using LumarOrrivane.Core.Events;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Hud.Formatting;

namespace LumarOrrivane.Core.Time;

/// <summary>
/// The game clock, which also drives the scheduler. Game time stands still only while the game is frozen, and runs
/// menus and input. World time also stops under a window or a menu, and runs gameplay. Both count from zero at launch.
/// </summary>
public sealed partial class MyTime : Component
{
    private const long SecondsPerDay = 86400;
    private const long DayBoundarySeconds = 5 * 3600;
    private const int FirstDayOfAWeek = 19386;

    /// <summary>This frame's seconds of true, game and world time.</summary>
    public static float trueDeltaTime,
        deltaTime,
        worldDeltaTime;

    /// <summary>The speed of game time: 1, or 0 during start-up and after a crash.</summary>
    public static float multiplier = 1;

    /// <summary>Game time stands still: neither the scheduler nor the player's devices drive the game.</summary>
    public static bool Frozen => multiplier == 0;

    /// <summary>The speed of world time within game time. The run manager sets it anew every frame.</summary>
    public static float worldMultiplier = 1;

    private static MillisecondClock gameClock;
    private static MillisecondClock worldClock;

    /// <summary>Game time in milliseconds.</summary>
    public static long currentTime => timestampBase + gameClock.Milliseconds;

    /// <summary>World time in milliseconds.</summary>
    public static long currentTimeWorld => timestampBase + worldClock.Milliseconds;
    public static long cumulativeTimeL => gameClock.Milliseconds;
    public static long cumulativeTimeWorldL => worldClock.Milliseconds;

    /// <summary>Game time in seconds.</summary>
    public static double cumulativeTime => gameClock.Milliseconds / 1000.0;

    /// <summary>The calendar time in Unix milliseconds.</summary>
    public static long systemTime => App.UtcNow.ToUnixTimeMilliseconds();

    public static int currentDay => (int)Math.Floor((double)(currentTime / 1000 - DayBoundarySeconds) / SecondsPerDay);
    public static int currentDayOfWeek => (currentDay - FirstDayOfAWeek) % 7 + 1;
    public static string timeTillNextDay =>
        Formatter.DurationS((currentDay + 1) * SecondsPerDay + DayBoundarySeconds - currentTime / 1000);

    public static string TimeTill(long time) => Formatter.DurationS((time - currentTime) / 1000);

    public static bool HasBeen(float seconds, long timestamp) => seconds * 1000 < currentTime - timestamp;

    public static bool HasBeenSystem(float seconds, long timestamp) => seconds * 1000 < systemTime - timestamp;

    protected override bool StepsFirst => true;

    /// <summary>Runs one frame of the game. What runs in it still sees the last frame's <see cref="currentTime"/>.</summary>
    public static void Advance(float seconds)
    {
        trueDeltaTime = seconds;
        deltaTime = seconds * multiplier;
        TaskSchedular.MyUpdate();
        gameClock.Advance(seconds * 1000 * multiplier);

        // A frozen game's run manager no longer gets to stop the tweens.
        if (multiplier == 0)
            worldDeltaTime = 0;
    }

    /// <summary>Called by the run manager each frame, once it has set <see cref="worldMultiplier"/>.</summary>
    public static void UpdateWorldTime()
    {
        worldDeltaTime = trueDeltaTime * worldMultiplier * multiplier;
        worldClock.Advance(worldMultiplier * (trueDeltaTime * 1000 * multiplier));
    }

    protected override void OnWake()
    {
        gameClock = worldClock = default;
        timestampBase = 0;
        multiplier = 1;
        worldMultiplier = 0;
        TaskSchedular.Clear();
    }

    protected override void OnStep() => Advance(GameLoop.StepSeconds);
}
