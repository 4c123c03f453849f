using System.Text;
using LumarOrrivane.Core.Startup;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Engine.Platform.Online;
using LumarOrrivane.Scenes.Holder;

namespace LumarOrrivane.Core.Diagnostics;

/// <summary>Turns the first logged error into a controlled stop: the game freezes, says why and files a report.</summary>
public static class CrashHandler
{
    private const string HarmlessDevice = "<RI.Hid>";

    private static readonly string[] HarmlessMessages =
    [
        "documentation or the comment above this line for more information",
        "Failed to create device file:",
        "FMOD failed to initialize",
        "Touch was already allocated",
        "Touch was already deallocated",
        "Failed to get raw input data",
        "Unable to acquire context",
        "EditorExtensions",
        "Unable to perform online search:",
        HarmlessDevice,
    ];

    public static bool crashed;

    /// <summary>The text of the crash panel.</summary>
    public static string info = "";

    /// <summary>What the report's Stack.txt holds: the message, then the stack trace, as .NET prints an exception.</summary>
    public static string stack = "";

    public static void HandleException(string message, string stackTrace)
    {
        if (crashed || HarmlessMessages.Any(message.Contains) || stackTrace.Contains(HarmlessDevice))
            return;

        crashed = true;
        stack = stackTrace.Length == 0 ? message : $"{message}\n{stackTrace}";
        MyTime.multiplier = 0;
        AppStateHandler.saveLockedForCrash = true;

        bool storeIsClosed = message.Contains("Steamworks is not");
        info = storeIsClosed ? "Please start Steam then restart the game!" : Describe(message, stackTrace);
        B.instance?.crashPanel?.Show(info);
        if (storeIsClosed)
            return;

        _ = ReportInfo();
        Log.Info(info);
    }

    private static string Describe(string message, string stackTrace)
    {
        var j = J.staticJ;
        string run = j?.miscValues is { } values ? $"{values.currentDifficulty}-{j.GetSeedString()}" : "No seed";
        return $"{App.Version} - Run Seed: {run}\n{message}\n{WithoutPlaceholders(stackTrace)}";
    }

    /// <summary>Drops the run of zeros that stands for the source position of a frame that has none.</summary>
    private static string WithoutPlaceholders(string stackTrace) =>
        stackTrace.Replace("0000", "0").Replace("0000", "0").Replace("0000", "0").Replace(" (at <00>:0)", "");

    private static async Task ReportInfo()
    {
        if (DebugManager.debug)
            return;

        ReportAttachment[] attachments =
        [
            new("Save File", "Save.json", Encoding.UTF8.GetBytes(SaveText()), "application/json"),
            new("Stack Trace", "Stack.txt", Encoding.UTF8.GetBytes(stack), "text/plain"),
        ];
        try
        {
            await App.Online.Initialize();
            await App.Online.SendReport(attachments);
            Log.Info("Report submitted!");
            B.instance?.crashPanel?.ShowReportLocation(App.Online.ReportLocation);
        }
        catch (OnlineException failure)
        {
            Log.Warning($"The crash report was not filed: {failure.Message}");
        }
    }

    private static string SaveText()
    {
        try
        {
            return J.staticJ.saveManager.GetFreshSaveString();
        }
        catch (Exception)
        {
            // After a crash anything may be broken, or not built yet. The stack trace is still worth filing.
            return "Failed to save";
        }
    }
}
