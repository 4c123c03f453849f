using LumarOrrivane.Engine.Platform;

namespace LumarOrrivane.Hud.Layout;

/// <summary>The screen's metrics.</summary>
public static class ScreenInfo
{
    // TODO: measure the screen.
    public static float aspect => Display.Aspect;
}
