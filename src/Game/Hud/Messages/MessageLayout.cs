/*
 * Builds three kinds of message, each as a tree of widgets tied to a component that runs it. In
 * each case the component is created first, its fields are filled by Into as the widgets are made,
 * and it is attached to a node at the end. Panel and Toast also store theirs in the holder and
 * start inactive, while Banner only returns its own to the caller.
 */
using System.Numerics;
using LumarOrrivane.Core;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Text;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Hud.Theming;
using LumarOrrivane.Scenes.Holder;

namespace LumarOrrivane.Hud.Messages;

/// <summary>The message panel, the toast and the achievement banner. Each fits both orientations as it is.</summary>
public static class MessageLayout
{
    private const float PanelWidth = 1760;
    /// <summary>
    /// The 240 matches the column's side padding of 120 twice. At 1520 the text is the widest row,
    /// which brings the panel to its 1760.
    /// </summary>
    private const float TextWidth = PanelWidth - 240;
    /// <summary>
    /// Also sets where the toast hangs: half of this plus the gap, 175 + 30 = 205, below
    /// SlidingNotification.Y. A taller banner therefore pushes the toast down.
    /// </summary>
    private const float BannerHeight = 350;
    private const float ToastGap = 30;

    /// <summary>A toast hangs from here, under an achievement's banner, so that a wide one never covers it.</summary>
    private const float ToastTop = SlidingNotification.Y - BannerHeight / 2 - ToastGap;

    /// <summary>It covers the screen, so that nothing behind it takes the pointer. Its height follows the text.</summary>
    public static UiRect Panel(B b)
    {
        var viewer = b.oneShotTutorialViewer = new OneShotTutorialViewer();
        // The frame floats, so it fills the column without taking a row in it, and it comes first
        // so that the rows are drawn over it.
        var content = Ui.Column(
                44,
                Theme.Panel("Frame", Vector2.Zero).Fill().Floating(),
                Theme.Banner(1400, Theme.Title().Into(out viewer.titleText)),
                Theme.Body().WithFontSize(Compatibility.mobileUI ? 64 : 56).Wide(TextWidth).Into(out viewer.descText),
                Theme
                    .Button("Action", kind: ButtonKind.Primary)
                    .OnOneLine()
                    .Sized(720, 128)
                    .OnPressed(viewer.OnButtonPressed)
                    .Into(out viewer.button),
                Theme.Divider(900),
                Theme.Caption().WithFontSize(TypeSize.Body).Wide(TextWidth).Into(out viewer.continueText)
            )
            .Padded(new Edges(120, 84, 120, 170));
        // Order matters: the catcher and the shade lie beneath the content, so the button stays
        // within the pointer's reach.
        return Ui.Layer(
                "Message",
                Ui.HitArea("Catcher"),
                Theme.Dimmer("Shade", 0.7f).Into(out viewer.menuShade),
                content
            )
            .Inactive()
            .With(viewer);
    }

    public static UiRect Toast(B b)
    {
        // The home repeats the position given to the rectangle below, so the two must change
        // together.
        var toast = b.toastPrefab = new ToastManager { home = new(0, ToastTop) };
        var text = Ui.Label("", Compatibility.mobileUI ? 64 : 54).Tinted(Palette.Text).Fill(new Edges(28, 0));
        // Anchored at the screen's middle but pivoted at its own top edge, so a toast with more
        // lines grows downwards, away from the banner.
        return Theme
            .Tooltip("Toast", new(1800, 100), text.Into(out toast.text))
            .Untouchable()
            .Anchored(new(0.5f, 0.5f))
            .Pivoted(new(0.5f, 1))
            .At(0, ToastTop)
            .Into(out toast.backdrop)
            .Inactive()
            .Rect.With(toast);
    }

    public static SlidingNotification Banner()
    {
        // The medallion ends at 44 + 220 = 264, which leaves 26 before the text. The text ends at
        // 290 + 700 = 990, 40 short of the plate's right edge.
        const float TextLeft = 290;
        const float Width = 700;
        var banner = new SlidingNotification();
        // The text rows nearly fill the height of 350: the heading runs from 28 to 108, the
        // description on to 268, and the caption from 270 to 324. Enlarging one means moving the
        // others.
        var plate = Theme.Tooltip(
            "Plate",
            new(1030, BannerHeight),
            Theme
                .Medallion(
                    220,
                    Theme.Glow(Palette.Gold.WithAlpha(0.5f), 260),
                    Ui.Icon(null, 140).Tinted(Palette.Ink).At(5, -7).Into(out banner.image2),
                    Ui.Icon(null, 140).Into(out banner.image)
                )
                .At(Anchor.Left, 44),
            Theme
                .Heading()
                .Unwrapped()
                .Aligned(TextAlign.Left)
                .Sized(Width, 80)
                .At(Anchor.TopLeft, TextLeft, -28)
                .Into(out banner.heading),
            Theme
                .Paragraph()
                .WithFontSize(44)
                .Sized(Width, 160)
                .At(Anchor.TopLeft, TextLeft, -108)
                .Into(out banner.desc),
            Theme
                .Caption()
                .Aligned(TextAlign.Right)
                .Sized(Width, 54)
                .At(Anchor.BottomLeft, TextLeft, 26)
                .Into(out banner.continueText)
        );
        // The box is 40 wider than the plate, which is held at its right, so that much stays free
        // at the screen's left edge.
        return Ui.Box("Achievement", new(1070, BannerHeight), plate.At(Anchor.Right)).At(Anchor.Left).Add(banner);
    }
}
