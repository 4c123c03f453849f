using LumarOrrivane.Core;
using LumarOrrivane.Hud.Layout;
using LumarOrrivane.Scenes.Holder;

namespace LumarOrrivane.Hud;

// Fitting the one scene to the edition.
public sealed partial class HudManager
{
    /// <summary>Runs for each new root, before most managers exist, so it touches only the scene.</summary>
    public static void ConfigureUI()
    {
        if (Compatibility.mobileUI)
            TouchArrangement.Apply(B.instance);
        else
            DesktopArrangement.Apply(B.instance);
    }

    public void ConfigureUI2()
    {
        if (!Compatibility.mobileUI)
            return;

        inputController.SetBackButtons();
        UpdateInputMethod();
    }
}
