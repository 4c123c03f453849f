using System.Diagnostics;
using LumarOrrivane.Desktop.Hosting;
using LumarOrrivane.Engine.Scene;

namespace LumarOrrivane.Desktop.Tests.Support;

/// <summary>Drives a real desktop session frame by frame, as its own loop would.</summary>
internal static class Frames
{
    /// <summary>Runs frames of one step each until the condition holds after one of them.</summary>
    public static void RunUntil(this DesktopSession session, Func<bool> condition)
    {
        var clock = Stopwatch.StartNew();
        do
        {
            Assert.True(clock.Elapsed.TotalSeconds < 30, "The window never got there.");
            session.Window.Present();
            Thread.Sleep(2);
            session.RunFrame(GameLoop.StepSeconds);
        } while (!condition());
    }
}
