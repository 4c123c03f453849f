/*
 * Builds the widget tree of the run details twice, for landscape and portrait, and stores the
 * labels, row boxes and icon template that change later in a RunOverMB. RunOverManager then fills
 * the current twin: it writes the texts, calls FitFigures to size them, and spawns icons from the
 * template into the row boxes. Both twins share the same panels and differ only in the size of the
 * figures and in placement.
 */
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Text;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Hud.Theming;
using LumarOrrivane.Scenes.Holder;
using LumarOrrivane.Text;

namespace LumarOrrivane.Run.Details;

/// <summary>The run details: the figures and the build, side by side or one above the other.</summary>
public static class RunOverLayout
{
    private const float RowPitch = 244;
    private const float BuildWidth = 1760;
    private const float PanelHeight = 1420;
    private const float CaptionWidth = 290;
    private const float ColumnGap = 40;
    /// <summary>
    /// Allows 1.45 ems for each of the ten lines that RunOverManager.ShowTexts writes; more figures
    /// need a larger value.
    /// </summary>
    private const float TableHeightInEms = 14.5f;

    /// <summary>
    /// The index is the row number used by RunOverManager, so the order must match its row
    /// constants. The length must equal RunOverManager.Rows, which sizes the itemRows array that
    /// Row writes into.
    /// </summary>
    private static readonly string[] RowCaptions = ["Loadout", "Trinkets", "Gear", "Sigils", "Map"];

    /// <summary>Builds one twin. The landscape one starts as the current.</summary>
    public static UiRect Build(B b, bool portrait)
    {
        var layer = Ui.Layer(portrait ? "RunOverPortrait" : "RunOver").With(out RunOverMB screen).Inactive();
        screen.runOverItem = new(Item);
        if (portrait)
        {
            b.pRunOver = screen;
            return layer.Holding(Figures(screen, BuildWidth, 1300).At(0, 700), WizardsBuild(screen).At(0, -770));
        }

        b.runOverMB = b.lRunOver = screen;
        return layer.Holding(Figures(screen, 1260, PanelHeight).At(-920, -60), WizardsBuild(screen).At(670, -60));
    }

    /// <summary>Gives both columns the largest type at which they clear each other. One size keeps their lines level.</summary>
    public static void FitFigures(RunOverMB screen)
    {
        // Needs the final texts in place, since it measures them. Both labels fill the same inset,
        // so one rectangle's width is shared by the two.
        var (labels, values) = (screen.detailsTextLeft, screen.detailsTextRight);
        // Both labels take the largest size that the height allows before their widths are read,
        // so the share below is relative to that size.
        float largest = labels.FontSize = values.FontSize = labels.Rect.Height / TableHeightInEms;
        // With a width of 1000 and preferred widths adding up to 1200, the share is 960 / 1200 =
        // 0.8, and a size of 50 becomes 40. A share above 1 is capped, as the height would not
        // hold larger type.
        float share = (labels.Rect.Width - ColumnGap) / (labels.PreferredWidth + values.PreferredWidth);
        labels.FontSize = values.FontSize = MathF.Floor(largest * MathF.Min(share, 1));
    }

    private static Image Figures(RunOverMB screen, float width, float height)
    {
        const float GainsHeight = 300;
        const float Top = 130;
        float inner = width - 2 * Theme.PanelPadding;
        // What remains between the banner and the gains box, less a gap of 20; at a height of 1420
        // that is 970 minus the padding.
        float tableHeight = height - Top - GainsHeight - Theme.PanelPadding - 20;

        return Theme.Panel(
            "Figures",
            new(width, height),
            Theme.Banner(900, Theme.Title().Into(out screen.detailsHeadingText)),
            Theme
                .Inset(
                    "Table",
                    new(inner, tableHeight),
                    Column(TextAlign.Left).Tinted(Palette.Muted).Into(out screen.detailsTextLeft),
                    Column(TextAlign.Right).Into(out screen.detailsTextRight)
                )
                .At(Anchor.Top, 0, -Top),
            Ui.Box(
                    "Gains",
                    new(inner, GainsHeight),
                    Theme.Display().Sized(inner, 160).At(Anchor.Top).Into(out screen.currencyGainsText),
                    Theme.Caption().Sized(inner, 140).At(Anchor.Bottom).Into(out screen.currencyGainsBottom)
                )
                .At(Anchor.Bottom, 0, Theme.PanelPadding)
        );
    }

    private static Label Column(TextAlign align) =>
        Ui.Label("", TypeSize.Body).Tinted(Palette.Text).Unwrapped().Aligned(align).Fill(new(40, 0, 40, 0));

    private static Image WizardsBuild(RunOverMB screen) =>
        Theme.Panel(
            "Build",
            new(BuildWidth, PanelHeight),
            [
                Theme.Banner(1100, Theme.Title().Into(out screen.buildHeading)),
                .. RowCaptions.Select((_, row) => Row(screen, row)),
            ]
        );

    /// <summary>
    /// Strips are 20 shorter than the pitch, which leaves a gap between rows. The items box sits
    /// 125 right of the middle to make room for the caption.
    /// </summary>
    private static Image Row(RunOverMB screen, int row) =>
        Theme
            .Strip(
                RowCaptions[row],
                new(BuildWidth - 2 * Theme.PanelPadding, RowPitch - 20),
                Theme
                    .Body()
                    .Tinted(Palette.Muted)
                    .Translated(RowCaptions[row])
                    .Sized(CaptionWidth - 40, 140)
                    .At(Anchor.Left, 20),
                Ui.Box("Items", new(RunOverManager.RowSpan, RowPitch))
                    .At(CaptionWidth / 2 - 20, 0)
                    .IntoRect(out screen.itemRows[row])
            )
            .At(Anchor.Top, 0, -130 - row * RowPitch);

    /// <summary>
    /// The backing is the root, and its rectangle serves as the item's own. The icon starts without
    /// sprite or size; RunOverItem.FinishSetup sets the size at each spawn.
    /// </summary>
    private static RunOverItem Item()
    {
        var backing = Ui.Image().Named("RunOverItem").With(out RunOverItem item);
        item.backing = backing.Holding(
            Ui.Icon(null, 0).Untouchable().Into(out item.icon),
            Theme.Highlight(Palette.Focus).Into(out item.frame)
        );
        return item;
    }
}
