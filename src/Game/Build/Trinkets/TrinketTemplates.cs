/*
 * Builds the node trees for an icon and its counter, and wires their parts into the fields of
 * TrinketUI and TrinketCounter. Both come out blank: TrinketUI.Setup later fills in the sprites,
 * hides the highlighter, glow and cross, and spawns the counter. The two cells share IconSize, so
 * that a counter matches its icon in width.
 */
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Hud.Theming;

namespace LumarOrrivane.Build.Trinkets;

/// <summary>The two cells that an owned trinket takes in the HUD: its icon, and its counter in the grid above.</summary>
public static class TrinketTemplates
{
    private const float IconSize = 112;
    private const float CounterFontSize = 36;
    private const float SmallestCounterFont = 20;

    public static TrinketUI Icon()
    {
        var ui = Ui.Box("Trinket", new(IconSize)).IntoRect(out var root).Add<TrinketUI>();
        // The root becomes _transform and the inner layer scaleTransform, so the picture can be
        // scaled without the highlighter.
        ui._transform = root.Holding(
            Theme.Highlight(Palette.Focus).Into(out ui.highlighter),
            Ui.Layer(
                    "Picture",
                    Theme.Glow(Palette.Night, IconSize * 1.4f),
                    Ui.Icon(null, IconSize * 1.25f).Untouchable().Into(out ui.glow),
                    Ui.Icon(null, IconSize).Into(out ui.icon),
                    Ui.Image("UiCross").Sized(IconSize, IconSize).Tinted(Palette.Danger).Untouchable().Into(out ui.X)
                )
                .IntoRect(out ui.scaleTransform)
        );
        return ui;
    }

    public static TrinketCounter Counter()
    {
        var counter = Ui.Box("TrinketCounter", new(IconSize)).IntoRect(out var root).Add<TrinketCounter>();
        // Backing and text use the same corner and offsets, which must change together.
        root.Holding(
            Theme.Rounded(Palette.Ink.WithAlpha(0.9f)).At(Anchor.BottomRight, 8, -12).IntoRect(out counter.backing),
            Theme
                .HudText("", CounterFontSize)
                .Do(text => text.MinFontSize = SmallestCounterFont)
                .At(Anchor.BottomRight, 8, -12)
                .Into(out counter.text)
        );
        return counter;
    }
}
