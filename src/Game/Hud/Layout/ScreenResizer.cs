using System.Numerics;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Startup;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Engine.Scene;

namespace LumarOrrivane.Hud.Layout;

/// <summary>Lays the game out again when the window changes size or the device is turned.</summary>
public sealed class ScreenResizer : Component
{
    private Vector2 lastSize;

    /// <summary>The HUD reads the fresh measures, and the last step applies the new zoom factor at once.</summary>
    public static void Resize()
    {
        ScreenInfo.Setup();
        J.staticJ?.hudManager?.ScreenResized();
        CameraManager.SetZoom(CameraManager.currentZoom);
    }

    protected override void OnWake()
    {
        lastSize = Display.Size;
        ScreenInfo.Setup();
    }

    protected override void OnStep()
    {
        if (!AppStateHandler.IsReady || Display.Size == lastSize)
            return;

        lastSize = Display.Size;
        Resize();
    }
}
