using LumarOrrivane.Core.Objects;
using LumarOrrivane.Core.Time;
using LumarOrrivane.State;

namespace LumarOrrivane.Core.Diagnostics;

/// <summary>Switches that a developer flips to reach a part of the game quickly. All stand in their normal position.</summary>
public sealed partial class DebugManager : JCore
{
    public static readonly bool debug = false;

    public static DebugManager dm = null!;

    // On only until the splash screen wakes and calls SetFlags, so that no launch of the game keeps them.
    public static bool UNLOCK_CORE = true;
    public static bool SkipTutorial = true;
    public static bool SkipOneShots;
    public static bool SkipMainMenu;
    public static bool SkipEmbarkment;
    public static bool SkipSpeedzone;
    public static bool AutomatedTesting;
    public static bool PickupTesting;
    public static bool MuteMusic;
    public static bool bypassVersioning;

    /// <summary>Free travel on the run map.</summary>
    public static bool MapCheat = true;

    public static bool FastTransitions = true;
    public static bool DynamicLoading = true;
    public static bool bypassStringbBuilder = true;

    /// <summary>A base-36 master seed for the next map, in debug mode.</summary>
    public static string MapSeed = "";
    public static int StormTestLevel;
    public static ID testPattern;
    public static ID testLocation;
    public static ID testMob;

    /// <summary>While this is not 0, the minute tasks wait.</summary>
    public static int testState;

    /// <summary>The settings menu will offer export, import and reset. <see cref="DebugHelper"/> arms it.</summary>
    public static bool prodDebugPrimed;

    public ConditionSetter conditionSetter = null!;

    /// <summary>Turns off, at launch, the cheats that must never reach a player.</summary>
    public static void SetFlags() =>
        FreshSave =
            PreventSave =
            Invincibility =
            MapCheat =
            PickupTesting =
            SkipEmbarkment =
            UNLOCK_CORE =
            SkipTutorial =
            AutomatedTesting =
                false;

    public static void AfterLoadOrNew() => testState = 0;

    public static void InitializationComplete(long launchedAt) =>
        D.d($"Ready after {MyTime.systemTime - launchedAt} ms");

    public override void Init()
    {
        dm = this;
        conditionSetter = j.Build<ConditionSetter>();
    }
}
