/*
 * Builds the currency counters for the corner, for the sideways phone's bottom row and for the
 * bank, each with widgets of its own. The builders hand those widgets to the scene holder through
 * out arguments, and other code reaches them there. Stacked and Inline both take a bare counter
 * from Counter and then place its icon and number. Corner has to run before ArrangeUpright, which
 * reshapes the widgets that Corner stored when HudClearance sees windows open or close on an
 * upright phone.
 */
using System.Numerics;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Text;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Hud.Theming;
using LumarOrrivane.Hud.Widgets;
using LumarOrrivane.Scenes.Holder;

namespace LumarOrrivane.Hud.Layout;

/// <summary>
/// The currency counters. Gems, orbs and stars are counted but not shown: their counters lie hidden under Lumar's,
/// where whatever flies to them lands.
/// </summary>
public static class CountersLayout
{
    private const float Margin = HudLayout.Margin;

    /// <summary>
    /// Stacked builds at this width and ArrangeUpright returns to it, so leaving the row restores
    /// the column as built.
    /// </summary>
    private const float StackedWidth = 176;
    private const float NarrowWidth = 132;

    /// <summary>
    /// Holds three counters 110 high with two gaps of 2, which is 334 of the 360, and leaves 24
    /// beside their width of 176.
    /// </summary>
    public static Vector2 ColumnSize => new(200, 360);

    /// <summary>The column in the bottom right corner.</summary>
    public static UiRect Corner(B b)
    {
        var column = Ui.Column(
            2,
            Stacked("Lumar", out b.lumarResourceUI).Holding(Hidden(out b.gemsUIl, out b.orbsUIl, out b.starsUIl)),
            Stacked("MagicDice_0", out b.diceUIl),
            Stacked("Gold_Base", out b.goldUIl)
        );
        var plate = Theme
            .Plate("Backing", ColumnSize, column.Into(out b.cornerCounters))
            .At(Anchor.BottomRight, -Margin, Margin);
        // The scale is read once, while building: 1.15 draws the column 230 wide on the desktop,
        // and a phone keeps it at 200.
        return Ui.Box("CornerCounters", default, Ui.Box("Mount", default, plate.IntoRect(out b.resouceUIsBacking)))
            .At(Anchor.BottomRight)
            .Scaled(HudLayout.DesktopScale)
            .IntoRect(out b.resourcePanelCorner);
    }

    /// <summary>An upright phone's counters: a column above the hotbar, or a row that no window reaches.</summary>
    public static void ArrangeUpright(B b, bool besideHealth)
    {
        // Both arrangements set every value outright instead of adjusting the last one, so
        // switching back and forth does not drift.
        b.cornerCounters.Vertical = !besideHealth;
        // The three hidden counters are left out and keep their built width.
        foreach (var counter in (ReadOnlySpan<ResourceUI>)[b.lumarResourceUI, b.diceUIl, b.goldUIl])
        {
            counter._transform.Width = besideHealth ? NarrowWidth : StackedWidth;
            // Keeps the inset of 8 that Stacked gives the number: 168 wide in the column, 124 in
            // the row.
            counter.text.Rect.Width = counter._transform.Width - 8;
        }

        // The row's plate is 3 * 132 + 24 = 420 wide. The column is enlarged by 1.3 instead, to
        // 260 by 468.
        if (besideHealth)
            b.resouceUIsBacking.Sized(3 * NarrowWidth + 24, 136).Frame.Scaled(1).At(20, 368);
        else
            b.resouceUIsBacking.Sized(ColumnSize).Frame.Scaled(1.3f).At(0, 475);
    }

    /// <summary>The row between the bars and the hotbar, on a phone held sideways.</summary>
    public static Image Bottom(B b) =>
        Theme
            .Plate(
                "BottomCounters",
                new(810, 120),
                Ui.Row(
                    0,
                    Inline("Lumar", 260, out b.lumarResourceUIMobile)
                        .Holding(Hidden(out b.gemsUImobile, out b.orbsUImobile, out b.starsUImobile)),
                    Inline("MagicDice_0", 260, out b.diceUImobile),
                    Inline("Gold_Base", 260, out b.goldUImobile)
                )
            )
            .At(Anchor.BottomRight, -310, Margin)
            .IntoRect(out b.resourcePanelBottom);

    /// <summary>The banked Lumar, in the corner of the screens between runs.</summary>
    public static UiRect Bank(B b)
    {
        // No row spaces these four, and Counter centres each one, so a second counter made active
        // would lie over Lumar's.
        var plate = Theme.Plate(
            "Backing",
            new(400, 120),
            Inline("Lumar", 370, out b.menuLumarUI),
            Inline("Gem_Base", 370, out b.menuGemUI).Inactive(),
            Inline("OrbOfPower_Base", 370, out b.menuOrbUI).Inactive(),
            Inline("Star_0", 370, out b.menuStarUI).Inactive()
        );
        return Ui.Box("Bank", default, plate.At(Anchor.BottomRight, -Margin, Margin)).At(Anchor.BottomRight);
    }

    private static IUiElement[] Hidden(out ResourceUI gems, out ResourceUI orbs, out ResourceUI stars) =>
        [
            Stacked("Gem_Base", out gems).Inactive(),
            Stacked("OrbOfPower_Base", out orbs).Inactive(),
            Stacked("Star_0", out stars).Inactive(),
        ];

    /// <summary>The icon over the number.</summary>
    private static Image Stacked(string icon, out ResourceUI ui)
    {
        var counter = Counter(icon, new(StackedWidth, 110), out ui);
        ui.image.Sized(60, 60).At(Anchor.Top, 0, -2);
        // The icon's 60 and the number's 56 add up to more than the counter's 110, so their boxes
        // overlap slightly.
        ui.text.WithFontSize(44).Sized(StackedWidth - 8, 56).At(Anchor.Bottom, 0, -2);
        return counter;
    }

    /// <summary>The icon before the number.</summary>
    private static Image Inline(string icon, float width, out ResourceUI ui)
    {
        var counter = Counter(icon, new(width, 96), out ui);
        ui.image.At(Anchor.Left, 12);
        // The icon starts at 12 and is 76 wide, so it ends at 88 and the number begins 12 after
        // it.
        ui.text.Aligned(TextAlign.Left).Fill(new(100, 0, 4, 0));
        return counter;
    }

    /// <summary>
    /// The widget itself must be handed out first, because the calls after it store the launcher,
    /// the transform and the parts in its fields. The icon is untouchable so that the pointer
    /// reaches the hit area beneath.
    /// </summary>
    private static Image Counter(string icon, Vector2 size, out ResourceUI ui) =>
        Ui.HitArea("Counter")
            .Anchored(Anchor.Center)
            .Sized(size)
            .With(out ui)
            .With(out ui.tooltipLauncher)
            .IntoRect(out ui._transform)
            .Holding(
                Theme.Highlight(Palette.Focus).Inactive().Into(out ui.selectionBacking),
                Ui.Icon(Sprite.Named(icon), 76).Untouchable().Into(out ui.image),
                Theme.HudText("0", TypeSize.Button).Into(out ui.text)
            );
}
