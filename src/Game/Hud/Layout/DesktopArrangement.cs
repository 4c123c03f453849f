using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Run.Tutorial;
using LumarOrrivane.Scenes.Holder;

namespace LumarOrrivane.Hud.Layout;

/// <summary>The desktop's one arrangement of the widgets that it shares with the phone. Applying it again changes nothing.</summary>
public static class DesktopArrangement
{
    /// <summary>The HUD is built as the desktop shows it, but for the flask and the dash, which change places.</summary>
    public static void Apply(B b)
    {
        (b.hotbarItems[0], b.hotbarItems[^1]) = (b.hotbarItemsl[^1], b.hotbarItemsl[0]);

        // The pivot lifts the banner clear of the map's close button and the equipment summary.
        b.tutorialObjective.WithFontSize(42).OuterFrame.Sized(TutorialLayout.Width, 230).Pivoted(new(0, 0.36f));
    }
}
