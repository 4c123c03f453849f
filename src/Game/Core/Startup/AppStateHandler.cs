/*
 * Carries the application from waking to a loaded profile, then saves and mutes as the platform's
 * events arrive. OnWake clears the statics, and DoOneTimeSetup, called in the scene's first step,
 * prepares the process, builds the root and sets the state to Ready. Until then the pause and quit
 * handlers do nothing, as there may be no root to save.
 */
using LumarOrrivane.Core.Diagnostics;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Hud.Sound;
using LumarOrrivane.State.Settings;

namespace LumarOrrivane.Core.Startup;

/// <summary>Takes the application from set-up to "Ready", and answers its pause, focus, quit and log events.</summary>
public sealed class AppStateHandler : Component
{
    public const string Ready = "Ready";

    public static AppStateHandler instance = null!;

    /// <summary>The current root. Null until the first is built.</summary>
    public static J j = null!;
    public static bool saveLockedForCrash;

    /// <summary>Empty at first, then "OneTimeSetup", "OneTimeSetupComplete" and "Ready"; never back.</summary>
    public string state = "";

    /// <summary>
    /// False, not an exception, before the component wakes: a null instance gives a null state.
    /// </summary>
    public static bool IsReady => instance?.state == Ready;

    /// <summary>A fight is never saved: the run resumes from the save made on the way in.</summary>
    private static bool AtSavePoint => !j.miscValues.runActive || j.locationManager.currentLocation.IsStop;

    public void DoOneTimeSetup()
    {
        long startedAt = MyTime.systemTime;
        // Freezes game time while setting up; opening the main menu sets it to 1 again, or leaves
        // it at 0 after a crash.
        MyTime.multiplier = 0;
        state = "OneTimeSetup";
        OneTimeSetup.Start();

        state = "OneTimeSetupComplete";
        j = SaveResolution.Resolve("");
        OptionsManager.ReportDamagedRecord();
        DebugManager.InitializationComplete(startedAt);
        // Set only once j holds a loaded root, so that a pause during loading cannot save a
        // half-filled one.
        state = Ready;

        _ = OneTimeSetup.SignIn();
    }

    protected override void OnWake()
    {
        instance = this;
        j = J.staticJ = null!;
        CrashHandler.crashed = saveLockedForCrash = false;
    }

    protected override void OnEnable()
    {
        Log.Logged += HandleLog;
        App.PauseChanged += OnPauseChanged;
        App.FocusChanged += OnFocusChanged;
        App.Quitting += OnQuitting;
    }

    protected override void OnDisable()
    {
        // The events are static and outlive this component, so each subscription is undone;
        // otherwise enabling it again would handle everything twice.
        Log.Logged -= HandleLog;
        App.PauseChanged -= OnPauseChanged;
        App.FocusChanged -= OnFocusChanged;
        App.Quitting -= OnQuitting;
    }

    private static void HandleLog(string message, string stackTrace, LogLevel level)
    {
        // Warnings pass by, so a profile that fails to load is not treated as a crash.
        if (level == LogLevel.Error)
            CrashHandler.HandleException(message, stackTrace);
    }

    private static void OnPauseChanged(bool paused) => SaveIfAtSavePoint();

    private static void OnQuitting()
    {
        if (!IsReady)
            return;

        j.optionsManager.SaveOptions();
        // AtSavePoint is also true without a run, hence the first test. Collecting comes before
        // saving so that the rewards are in the save.
        if (j.miscValues.runActive && AtSavePoint)
            j.runManager.CollectRewardsInFlight();
        SaveIfAtSavePoint();
    }

    private static void OnFocusChanged(bool focused)
    {
        if (!Compatibility.steam || !OptionsManager.muteWhenNotInFocus)
            return;

        AudioManager.MuteDueToNotInFocus = !focused;
        // Focus can change before the first root exists, hence the null checks.
        J.staticJ?.audioManager?.MuteMusic(!focused);
    }

    private static void SaveIfAtSavePoint()
    {
        if (!IsReady)
            return;
        // Outside a run, or in one at a stop, the present state is saved; in a run elsewhere,
        // SaveReplacement is called instead.
        if (AtSavePoint)
            j.saveManager.SaveLocal();
        else
            j.saveManager.SaveReplacement();
    }
}
