using LumarOrrivane.Core.Startup;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui.Pointing;
using LumarOrrivane.Scenes.Holder;
using LumarOrrivane.Text;

namespace LumarOrrivane.Core.Diagnostics;

/// <summary>The hidden way to the settings' export, import and reset rows: five taps in a row on this object.</summary>
public sealed partial class DebugHelper : Component, IPointerDown
{
    private const int TapsToUnlock = 5;

    public static int counter;

    /// <summary>Counts a tap. The fifth arms the debug options, and any other disarms them.</summary>
    public static void CountTap()
    {
        counter = (counter + 1) % TapsToUnlock;
        DebugManager.prodDebugPrimed = counter == 0;
    }

    public static void LaunchReset()
    {
        var viewer = B.instance.oneShotTutorialViewer;
        viewer.Launch(J.staticJ, S.s("Reset Game?"), S.s("Reset your game?"), true);
        viewer.ShowButton(S.s("Reset"), SaveResolution.ResetGame);
    }

    public void OnPointerDown(PointerEvent pointer) => CountTap();
}
