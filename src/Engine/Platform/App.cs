using LumarOrrivane.Engine.Audio;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Platform.Online;

namespace LumarOrrivane.Engine.Platform;

/// <summary>The running application: what its host provides, and its pause, focus and quit notifications.</summary>
public static class App
{
    public const string Name = "Lumar Orrivane";

    private static IHost? host;

    /// <summary>Raised with true on minimising and with false on coming back.</summary>
    public static event Action<bool>? PauseChanged;

    public static event Action<bool>? FocusChanged;

    /// <summary>Raised once, just before the process ends.</summary>
    public static event Action? Quitting;

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>The baked atlases, clips and text table.</summary>
    public static string ContentFolder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static string DataFolder => Host.DataFolder;

    public static bool IsPhone => host?.IsPhone ?? false;

    public static DateTimeOffset UtcNow => Host.UtcNow;

    public static SystemLanguage Language => host?.Language ?? SystemLanguage.English;

    /// <summary>The system clipboard's text; empty when it holds none.</summary>
    public static string Clipboard
    {
        get => Host.Clipboard;
        set => Host.Clipboard = value;
    }

    public static IOnlineServices Online => Host.Online;

    public static bool HasFocus { get; private set; } = true;

    public static bool IsPaused { get; private set; }

    public static bool QuitRequested { get; private set; }

    private static IHost Host => host ?? throw new InvalidOperationException("No host is attached.");

    /// <summary>Starts from nothing under a new host: no subscribers, idle devices, silent voices.</summary>
    public static void Attach(IHost newHost)
    {
        host = newHost;
        PauseChanged = FocusChanged = null;
        Quitting = null;
        HasFocus = true;
        IsPaused = QuitRequested = false;

        Log.Reset();
        Display.Reset();
        Devices.Reset();
        Mixer.Reset();
        Preferences.Reset();
        Chance.Seed(newHost.Seed);
    }

    /// <summary>Asks the host to end the process after this step.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>Opens a web address in the player's browser.</summary>
    public static void OpenLink(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) && uri.Scheme is "https" or "http")
            Host.OpenLink(uri);
        else
            Log.Warning($"\"{address}\" is not a web address.");
    }

    public static void ReportFocus(bool focused)
    {
        if (focused == HasFocus)
            return;
        HasFocus = focused;
        Guard(() => FocusChanged?.Invoke(focused));
    }

    public static void ReportPause(bool paused)
    {
        if (paused == IsPaused)
            return;
        IsPaused = paused;
        Guard(() => PauseChanged?.Invoke(paused));
    }

    public static void ReportQuit()
    {
        Action? subscribers = Quitting;
        Quitting = null;
        foreach (Action subscriber in Delegate.EnumerateInvocationList(subscribers))
            Guard(subscriber);
    }

    private static void Guard(Action notify)
    {
        try
        {
            notify();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
