using System.Numerics;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Startup;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Engine.Scene;

namespace LumarOrrivane.Hud.Layout;

/// <summary>Lays the game out again when the window changes size or the device is turned.</summary>
public sealed class ScreenResizer : Component
{
    /// <summary>How long a size must hold before the resize counts as over.</summary>
    private const int SettleSteps = 15;

    private Vector2 lastSize;
    private int stepsToSettle;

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
        if (!AppStateHandler.IsReady)
            return;

        if (Display.Size != lastSize)
            OnSizeChanged();
        else if (stepsToSettle > 0 && --stepsToSettle == 0)
            Resize();
    }

    /// <summary>
    /// A phone's new layout closes and reopens its screens, so while its window is being dragged only the measures
    /// follow. A turn cannot wait: every screen asks which way the phone is held.
    /// </summary>
    private void OnSizeChanged()
    {
        lastSize = Display.Size;
        bool wasPortrait = Compatibility.portrait;
        ScreenInfo.Setup();
        bool waits = Compatibility.mobileUI && Compatibility.portrait == wasPortrait;
        stepsToSettle = waits ? SettleSteps : 0;
        if (waits)
            CameraManager.SetZoom(CameraManager.currentZoom);
        else
            Resize();
    }
}
