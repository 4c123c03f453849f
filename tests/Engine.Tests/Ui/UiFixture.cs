using System.Numerics;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Tests.Platform;
using LumarOrrivane.Engine.Ui;

namespace LumarOrrivane.Engine.Tests.Ui;

/// <summary>A screen with one device pixel to the canvas pixel, and a mouse.</summary>
public abstract class UiFixture : IDisposable
{
    protected static readonly Vector2 Middle = new(2000, 960);

    private readonly ScratchHost host = new();
    private readonly List<string> errors = [];

    protected UiFixture()
    {
        GameLoop.Reset();
        Log.Logged += (message, _, level) => errors.AddRange(level == LogLevel.Error ? [message] : []);
        Display.Resize(4000, 1920);
    }

    public void Dispose()
    {
        GameLoop.Reset();
        // Attaching again puts back the display and the devices for the tests that follow.
        App.Attach(host);
        host.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
    }

    protected static Canvas Show(params IUiElement[] children)
    {
        var canvas = Stage.Add(Engine.Ui.Ui.Canvas("Test", 0, children));
        GameLoop.Step();
        return canvas;
    }

    /// <summary>Steps with the mouse at a point measured from the middle of the screen.</summary>
    protected static void Point(float x, float y, bool down = false)
    {
        Devices.Mouse.ReportPosition(Middle + new Vector2(x, y));
        Devices.Mouse.Left.Report(down);
        GameLoop.Step();
    }
}
