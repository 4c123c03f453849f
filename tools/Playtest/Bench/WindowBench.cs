/*
 * Measures the frame rate of a scene drawn and presented in a real window. Measure sets up the
 * scene and the display, then calls Show twice, first to warm up and then against the clock.
 */
using System.Diagnostics;
using LumarOrrivane.Desktop.Rendering;
using LumarOrrivane.Desktop.Windowing;
using LumarOrrivane.Engine.Graphics.Drawing;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Playtest.Headless;

namespace LumarOrrivane.Playtest.Bench;

/// <summary>Shows a scene in a real window as fast as it will go, rasterising included.</summary>
public static class WindowBench
{
    private const int WarmUpFrames = 300;

    public static Result Measure(BenchScene scene, int frames)
    {
        // Disposal runs in reverse, so the renderer goes before the window whose Gl it uses.
        using var game = HeadlessGame.Start();
        using var window = new GameWindow(game.Options.Screen.Width, game.Options.Screen.Height);
        using var renderer = new Renderer(window.Gl);
        var picture = new DrawList();
        scene.SetUp(game);
        // With vertical sync on, the display's refresh rate would cap the result.
        Display.VSync = false;
        Display.SetWindow(fullScreen: false, Display.Width, Display.Height);
        window.ApplyRequests();

        Show(WarmUpFrames);
        long start = Stopwatch.GetTimestamp();
        Show(frames);
        double fps = frames / Stopwatch.GetElapsedTime(start).TotalSeconds;
        using var process = Process.GetCurrentProcess();
        // The peak belongs to the whole process, so a later scene's figure can stem from an
        // earlier one. It is in units of a million bytes.
        return new Result(scene.Name, Math.Round(fps, 1), process.PeakWorkingSet64 / 1_000_000, renderer.IsSoftware);

        // TopUp falls inside the timed span here, unlike in BenchCommand.
        void Show(int count)
        {
            for (int i = 0; i < count; i++)
            {
                game.Run(() => scene.TopUp(game));
                game.Step();
                game.Draw(picture);
                renderer.Draw(picture);
                window.Present();
            }
        }
    }

    public sealed record Result(string Scene, double FramesPerSecond, long PeakMb, bool Software);
}
