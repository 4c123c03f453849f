using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Hud;

/// <summary>The in-run HUD and its stack of windows.</summary>
public sealed partial class HudManager : JCore
{
    // TODO: lay out and update the HUD.
    public static void ConfigureUI() { }

    public void ConfigureUI2() { }

    public void ScreenResized() { }

    public void RefreshHpBar() { }
}
