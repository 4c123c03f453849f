/*
 * Builds the tooltip panel once and places its parts again whenever its content changes. Build
 * creates the window first, because the widgets are stored in its fields and the buttons need it
 * as their owner. Later TooltipWindow.SetMainText sizes the panel and then calls Arrange, which
 * relies on that size and on buttonsActive being current. Both use ExtraTitleHeight, so the panel
 * grows by exactly what the parts move down.
 */
using LumarOrrivane.Core;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Text;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Hud.Theming;

namespace LumarOrrivane.Hud.Tooltips;

/// <summary>The tooltip panel: title, subtitle and description from the top, and a row of buttons at the bottom.</summary>
public static class TooltipLayout
{
    private const float Margin = 48;
    private const float TitleHeight = 64;
    private const float ButtonSpacing = 14;

    public static TooltipWindow Build()
    {
        var window = new TooltipWindow();
        bool touch = Compatibility.mobileUI;
        return Theme
            .Tooltip(
                "Tooltip",
                new(TooltipWindow.maxWidth, 300),
                Theme
                    .Heading()
                    .WithFontSize(50)
                    .Unwrapped()
                    .Tall(TitleHeight)
                    .Across(Anchor.Top, margin: Margin)
                    .Into(out window.title),
                Theme
                    .Caption()
                    .WithFontSize(touch ? 48 : 38)
                    .Unwrapped()
                    .Tall(touch ? 62 : 52)
                    .Across(Anchor.Top, margin: Margin)
                    .Into(out window.subTitle),
                Ui.Label("", touch ? 48 : 44)
                    .Tinted(Palette.Text)
                    .Aligned(TextAlign.Center, VerticalAlign.Top)
                    .Across(Anchor.Top, margin: Margin)
                    .Into(out window.mainText),
                Ui.Row(
                        ButtonSpacing,
                        Button(window, 1).Into(out window.button1),
                        Button(window, 2).Into(out window.button2),
                        Button(window, 3).Into(out window.button3)
                    )
                    .At(Anchor.Bottom, y: 22)
                    .Into(out window.buttonLayoutGroup)
            )
            .With(out window.group)
            .IntoRect(out window._transform)
            .Rect.Add(window);
    }

    /// <summary>The room for a title's lines after the first.</summary>
    public static float ExtraTitleHeight(TooltipWindow window) => window.title.Text.AsSpan().Count('\n') * TitleHeight;

    /// <summary>Places the parts of a panel that has been given its size.</summary>
    public static void Arrange(TooltipWindow window, bool hasSubtitle)
    {
        var panel = window._transform;
        bool titleAlone = !hasSubtitle && window.mainText.Text == "" && window.buttonsActive == 0;
        float extra = ExtraTitleHeight(window);
        // A title alone is centred: one line in a panel 160 high gives (64 - 160) / 2 = -48,
        // leaving 48 above and below.
        window.title.Tall(TitleHeight + extra).At(0, titleAlone ? (TitleHeight + extra - panel.Height) / 2 : -16);
        window.subTitle.At(0, (Compatibility.mobileUI ? -66 : -74) - extra);
        // The text starts below whatever is above it, highest when there is neither title nor
        // subtitle; extra title lines push it further down.
        float textTop =
            hasSubtitle ? -125
            : window.title.Text == "" ? -55
            : -82;
        window.mainText.At(0, textTop - extra);

        // Shares the width among the active buttons, up to 360 each: at 1000 wide, three get 952 /
        // 3 - 14, about 303, while one would get 938 and is held to 360.
        float buttonWidth = MathF.Min(360, (panel.Width - Margin) / Math.Max(1, window.buttonsActive) - ButtonSpacing);
        window.button1.Rect.Width = window.button2.Rect.Width = window.button3.Rect.Width = buttonWidth;
        panel.RebuildLayout();
    }

    /// <summary>
    /// The number is what a press passes to the window's OnTooltipButton, so it must match the
    /// field that Build stores the button in.
    /// </summary>
    private static TooltipButton Button(TooltipWindow window, int number)
    {
        var button = Theme.Button($"Button{number}").Tall(92);
        button.Label.WithFontSize(44).Fill(new(12, 14, 12, 6));
        return button.Rect.Add(new TooltipButton(window, number, button.Label));
    }
}
