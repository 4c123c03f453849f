using System.Diagnostics;
using LumarOrrivane.Desktop.Hosting;
using LumarOrrivane.Engine.Platform;

namespace LumarOrrivane.Desktop.Tests.Support;

/// <summary>An X server of the tests' own, with a window manager, and a hand on its keyboard and mouse.</summary>
public sealed class VirtualScreen : IDisposable
{
    public const int Width = 1024;
    public const int Height = 768;

    private readonly Process? server;
    private readonly Process? windowManager;

    public VirtualScreen()
    {
        if (!OperatingSystem.IsLinux())
            return;

        server = Start(
            "Xvfb",
            "-displayfd",
            "1",
            "-screen",
            "0",
            $"{Width}x{Height}x24",
            "-nolisten",
            "tcp",
            "-noreset"
        );
        Name = ":" + server.StandardOutput.ReadLine();
        windowManager = Start("openbox", "--sm-disable", "--startup", "echo ready");
        windowManager.StandardOutput.ReadLine();
    }

    /// <summary>The value of DISPLAY that leads here.</summary>
    public string Name { get; } = "";

    public static void SkipUnlessAvailable() => Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs an X server.");

    /// <summary>Runs an xdotool command line and returns what it printed.</summary>
    public string Do(string commands)
    {
        using Process tool = Start("xdotool", commands.Split(' '));
        return tool.StandardOutput.ReadToEnd();
    }

    /// <summary>Moves the real pointer to a point counted from the focused window's bottom left, then does more.</summary>
    public void PointAt(int x, int y, string then = "") =>
        Do($"getwindowfocus mousemove --window %1 {x} {Display.Height - y} {then}".TrimEnd());

    public Process Start(string program, params string[] arguments) => Process.Start(Describe(program, arguments))!;

    /// <summary>
    /// The game's own executable on this screen, as started from a terminal, where Ctrl+C reaches it: a script's
    /// background job ignores Ctrl+C, and so does every program it starts, the game included, as programs should. A
    /// refused launch says why on standard error only, as nobody is there to close a message box.
    /// </summary>
    public ProcessStartInfo DescribeGame(params string[] options)
    {
        ProcessStartInfo launch = Describe(
            "env",
            ["--default-signal=INT", "dotnet", typeof(Launcher).Assembly.Location, .. options]
        );
        launch.Environment[RefusalBox.Switch] = "1";
        return launch;
    }

    public ProcessStartInfo Describe(string program, params string[] arguments) =>
        new(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = Name, ["WAYLAND_DISPLAY"] = "absent" },
        };

    /// <summary>Asks a process to end, so that it can tidy up.</summary>
    public void Signal(Process process, string signal)
    {
        using Process shell = Start("sh", "-c", $"kill -{signal} {process.Id}");
        shell.WaitForExit();
    }

    public void Dispose()
    {
        foreach (Process process in new[] { windowManager, server }.OfType<Process>())
        {
            Signal(process, "TERM");
            process.WaitForExit();
            process.Dispose();
        }
    }
}
