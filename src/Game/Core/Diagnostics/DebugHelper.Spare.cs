using LumarOrrivane.Core.Startup;
using LumarOrrivane.Text;

namespace LumarOrrivane.Core.Diagnostics;

// Nothing opens this message yet. It is for developers, so it is not translated.
public sealed partial class DebugHelper
{
    public static void Launch()
    {
        DebugManager.prodDebugPrimed = false;
        var j = J.staticJ;
        var viewer = j.b.oneShotTutorialViewer;
        viewer.Launch(j, "Debug Mode", $"Debug Mode Enabled\n\ninputMode: {j.inputController.inputMode}", true);
        viewer.ShowButton(S.s("Reset"), SaveResolution.ResetGame);
    }
}
