using LumarOrrivane.Core;
using LumarOrrivane.Scenes.Holder;

namespace LumarOrrivane.Playtest.Headless;

public sealed partial class HeadlessGame
{
    /// <summary>Leaves the main menu for a screen of the navigation bar, or opens that screen again.</summary>
    public void OpenTab(string key)
    {
        Run(() =>
        {
            J.mainMenuManager.Close();
            if (B.navBar.Active)
                J.navBarManager.NavBarElementClicked(key);
            else
                J.navBarManager.Open(key, instant: true);
        });
        Step(2);
    }
}
