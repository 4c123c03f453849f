using LumarOrrivane.Desktop.Windowing;
using LumarOrrivane.Engine.Platform;
using SDL;
using static SDL.SDL3;

namespace LumarOrrivane.Desktop.Hosting;

/// <summary>
/// Shows why a launch was refused in a system message box, for a player who started the game from an icon and has no
/// terminal to read. The sentence is on standard error before the box opens, so a box that fails loses nothing.
/// </summary>
public static class RefusalBox
{
    /// <summary>Any value but "0" turns the box off, for the tests and scripts that launch the game with nobody to click.</summary>
    public const string Switch = "LUMAR_ORRIVANE_NO_MESSAGE_BOX";

    /// <summary>How long a display named in the environment has to answer. A live one answers within milliseconds.</summary>
    private static readonly TimeSpan DisplayPatience = TimeSpan.FromSeconds(5);

    /// <summary>Waits until the player closes the box.</summary>
    public static unsafe void Show(string sentence)
    {
        try
        {
            if (!IsTurnedOff() && DisplayAnswers())
                SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, App.Name, sentence, null);
        }
        catch (Exception)
        {
            // SDL's library could not be loaded; the terminal already has the sentence.
        }
    }

    private static bool IsTurnedOff() =>
        Environment.GetEnvironmentVariable(Switch) is { Length: > 0 } value && value != "0";

    /// <summary>
    /// Elsewhere the system always has a way to show a box. Here a display is named in the environment, and may still
    /// not answer: SDL would wait for ever on a server that has stopped, so it starts on a thread of its own.
    /// </summary>
    private static bool DisplayAnswers()
    {
        if (!OperatingSystem.IsLinux())
            return true;
        if (IsUnset("DISPLAY") && IsUnset("WAYLAND_DISPLAY"))
            return false;

        var started = Task.Factory.StartNew(StartVideo, TaskCreationOptions.LongRunning);
        return started.Wait(DisplayPatience) && started.Result;
    }

    private static bool StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, GameWindow.VisibleDrivers());
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static bool IsUnset(string variable) => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
}
