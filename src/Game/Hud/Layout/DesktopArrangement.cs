using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Scenes.Holder;

namespace LumarOrrivane.Hud.Layout;

/// <summary>The desktop's one arrangement of the widgets that it shares with the phone. Applying it again changes nothing.</summary>
public static class DesktopArrangement
{
    public static void Apply(B b)
    {
        ArrangeHud(b);
        ArrangeTome(b);
        b.coreZoomButtons.Active = false;
        b.lumarCoreScreenMB.infoTransform.At(1115, -56);
    }

    /// <summary>The HUD is built as the desktop shows it, but for the flask and the dash, which change places.</summary>
    private static void ArrangeHud(B b)
    {
        (b.hotbarItems[0], b.hotbarItems[^1]) = (b.hotbarItemsl[^1], b.hotbarItemsl[0]);
        b.tutorialObjective.WithFontSize(42).OuterFrame.Sized(830, 230);
    }

    private static void ArrangeTome(B b)
    {
        b.tomeTipText.WithFontSize(38).At(0, 817);
        b.tomeCategoryTransform.Frame.Placed(-909, 438, 0);
        b.tomeInfoTransform.Placed(693, -36, 0);
    }
}
