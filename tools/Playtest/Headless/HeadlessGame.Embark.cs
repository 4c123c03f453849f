using LumarOrrivane.Core;
using LumarOrrivane.State;

namespace LumarOrrivane.Playtest.Headless;

public sealed partial class HeadlessGame
{
    /// <summary>Shows the embark screen afresh, past the tutorial and with some more core nodes bought.</summary>
    public void OpenEmbark(params ID[] coreNodes)
    {
        Run(() =>
        {
            foreach (var node in coreNodes)
                J.miscValues.purchasedCoreNodes.AddExclusive(node);
            J.miscValues.completedTutorials.AddExclusive(ID.MainTutorial);
            J.mainMenuManager.Close();
            J.navBarManager.TrueClose();
            J.navBarManager.Open("EMBARK", instant: true);
        });
        Step(2);
    }
}
