/*
 * Carries one run of the game from its options to an exit code. Play takes the folder lock, the
 * signals, the host, the log and the session in that order, then runs frames until the game or a
 * signal asks to quit. Its using declarations undo them in reverse, so the folder lock goes last.
 * A LaunchException from any of these steps ends in Run as exit code 1.
 */
using System.Numerics;
using LumarOrrivane.Core.Startup;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Engine.Scene;

namespace LumarOrrivane.Desktop.Hosting;

/// <summary>Runs the game in a window from launch to quit.</summary>
public static class Launcher
{
    private static readonly (int Width, int Height) DesktopWindow = (1280, 720);
    private static readonly (int Width, int Height) PhoneWindow = (540, 960);

    /// <summary>Returns the process's exit code.</summary>
    public static int Run(LaunchOptions options)
    {
        try
        {
            Play(options);
            return 0;
        }
        catch (LaunchException failure)
        {
            Console.Error.WriteLine(failure.Message);
            // Play has already released the folder lock and closed the log here, so a box left
            // open blocks no other launch.
            RefusalBox.Show(failure.Message);
            return 1;
        }
    }

    private static void Play(LaunchOptions options)
    {
        using IDisposable folderLock = DataFolderLock.Take(options.DataFolder);
        using var signals = new QuitSignals();
        App.Attach(new DesktopHost(options));
        // Comes after the lock, so a second copy that is refused never touches the running game's
        // log.
        using var logFile = new LogFile(options.DataFolder);
        Log.Info($"{App.Name} {App.Version}");

        (int width, int height) = options.Phone ? PhoneWindow : DesktopWindow;
        using DesktopSession session = OpenWindow(width, height);
        logFile.Begin();
        session.Window.FitToDesktop(new Vector2(width, height));
        GameLoop.Run(GameEntry.Start);

        var pacer = new FramePacer();
        var launchTimer = new LaunchTimer();
        while (!App.QuitRequested && !signals.Received)
        {
            session.RunFrame(pacer.NextFrame(session.Window.FrameRate));
            // A paused RunFrame returns before it draws, so there is no new picture to present.
            if (!App.IsPaused)
                session.Window.Present();
            launchTimer.Check();
        }
        GameLoop.Run(App.ReportQuit);
    }

    /// <summary>The window, or the refusal of a launch that cannot open one, which goes into the log as well.</summary>
    private static DesktopSession OpenWindow(int width, int height)
    {
        try
        {
            return new DesktopSession(width, height);
        }
        catch (LaunchException refusal)
        {
            Log.Warning(refusal.Message);
            throw;
        }
    }
}
