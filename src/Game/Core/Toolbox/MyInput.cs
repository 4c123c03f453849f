using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Engine.Ui.Pointing;
using LumarOrrivane.Hud.Layout;

namespace LumarOrrivane.Core.Toolbox;

/// <summary>A pointer's position in canvas pixels from the middle of the screen.</summary>
public static class MyInput
{
    public static float X(PointerEvent pointer) => (pointer.Position.X - Display.Width / 2) / ScreenInfo.screenScale;

    public static float Y(PointerEvent pointer) => (pointer.Position.Y - Display.Height / 2) / ScreenInfo.screenScale;
}
