/*
 * Builds the embark screen's elements for one orientation and hands them to an EmbarkScreenMB.
 * Build makes a layout, whose constructor creates the screen; SideBySide or Stacked then assembles
 * the panels from shared helpers, which store labels, buttons and slots in the screen's fields as
 * they go, and some controller hints in B. The screen joins the layer after that, with its parts
 * already in place. Positions are set by hand with y growing upwards, so a panel that changes
 * height affects the room left for those below it.
 */
using System.Numerics;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Text;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Layouts;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Hud.Formatting;
using LumarOrrivane.Hud.Theming;
using LumarOrrivane.Hud.Tooltips;
using LumarOrrivane.Meta.Embark.Items;
using LumarOrrivane.Scenes.Holder;
using LumarOrrivane.Text;

namespace LumarOrrivane.Meta.Embark;

/// <summary>
/// Builds a twin of the embark screen. In landscape the chosen wizard stands in the middle over the loadout, with
/// the wizards and the storm to the left and the configuration to the right; in portrait they are stacked.
/// </summary>
public sealed class EmbarkLayout
{
    /// <summary>
    /// Both layouts set the wizards in three columns, which makes two rows.
    /// </summary>
    private const int WizardCount = 6;
    /// <summary>
    /// The slots are built up front, however many options are shown later. They fill three rows of
    /// six in portrait, or five rows of four in landscape with two in the last.
    /// </summary>
    private const int OptionPool = 18;
    /// <summary>
    /// The centre of the right column, negated for the left one. At a width of 940 a column begins
    /// at 1170 - 470 = 700, which leaves 60 to the middle panel's edge at 640.
    /// </summary>
    private const float SideColumn = 1170;
    private const float SideWidth = 940;
    private const float MiddleWidth = 1280;
    private const float PortraitWidth = 1800;
    private const float CaptionedRowY = -35;
    private const float TwoLineCaptionLift = 8;

    private readonly B b;
    private readonly bool portrait;
    private readonly EmbarkScreenMB screen;

    /// <summary>
    /// The screen gets the orientation as well, because FitOptions is given only the screen and has
    /// to pick the same row sizes as the builder.
    /// </summary>
    private EmbarkLayout(B b, bool portrait) =>
        (this.b, this.portrait, screen) = (b, portrait, new() { portrait = portrait });

    private float TextSize => portrait ? 56 : 42;

    public static EmbarkScreenMB Build(B b, bool portrait)
    {
        var layout = new EmbarkLayout(b, portrait);
        return Ui.Layer(portrait ? "EmbarkPortrait" : "Embark", portrait ? layout.Stacked() : layout.SideBySide())
            .Add(layout.screen);
    }

    /// <summary>Makes the options area as tall as its rows.</summary>
    public static void FitOptions(EmbarkScreenMB screen, int count)
    {
        var (columns, rowHeight, firstRow) = OptionRows(screen.portrait);
        // Integer division counts the rows after the first. In landscape 4 options give 0 and a
        // height of 276, 5 give 170 + 276 = 446, and 18 give 4 × 170 + 276 = 956. A count of 0
        // also gives one row, as -1 / 4 is 0.
        screen.optionsTransform.Height = (count - 1) / columns * rowHeight + firstRow;
    }

    public static int OptionColumns(bool portrait) => OptionRows(portrait).Columns;

    /// <summary>The first row's height includes the title and the margins.</summary>
    private static (int Columns, float RowHeight, float FirstRow) OptionRows(bool portrait) =>
        portrait ? (6, 226, 350) : (4, 170, 276);

    /// <summary>
    /// Pivots the element at its top edge, so that y is where it starts and a change of height
    /// moves only the bottom. The options panel depends on this when FitOptions resizes it.
    /// </summary>
    private static T Hung<T>(T element, float x, float top)
        where T : IUiElement => element.Pivoted(Anchor.Top).At(x, top);

    /// <summary>
    /// The title is both the panel's name and the text that gets translated on the banner.
    /// </summary>
    private static Image Section(string title, Vector2 size, params IUiElement[] content) =>
        Theme.Panel(title, size, content).Holding(Theme.Banner(660, Theme.Title().WithFontSize(62).Translated(title)));

    /// <summary>
    /// Besides building a slot it appends it to the list, so the order of the calls decides the
    /// index by which the screen finds an item.
    /// </summary>
    private static EmbarkScreenItem Item(MyList<EmbarkScreenItem> list, float size)
    {
        var slot = Theme.Slot("Item", size);
        var item = slot.Rect.Add<EmbarkScreenItem>();
        (item.icon, item.frame, item.highlight) = (slot.Icon, slot.Backing, slot.Highlight);
        item.tooltipLauncher = slot.Rect.Add<TooltipLauncher>();

        // The badge scales with the slot: a slot of 200 gets an icon of 84 on a disc of about 101.
        // The whole sigil layer starts inactive.
        float badge = size * 0.42f;
        Ui.Layer(
                "Sigil",
                Theme
                    .Disc(Palette.Ink, badge * 1.2f)
                    .At(Anchor.BottomRight)
                    .Holding(Ui.Icon(null, badge).Untouchable().Into(out item.icon2)),
                Theme.HudText(size: size * 0.26f).At(Anchor.TopLeft, 16, -4).Into(out item.text2),
                Theme.HudText(size: size * 0.26f).At(Anchor.BottomRight, -4, -6).Into(out item.text)
            )
            .Inactive()
            .Under(slot.Rect)
            .IntoRect(out item.sigilDetails);
        list.Add(item);
        return item;
    }

    /// <summary>
    /// The spread runs the lazy Select exactly once, which matters because Item adds to the list; a
    /// second pass would create a second set of slots.
    /// </summary>
    private static GridLayout Grid(MyList<EmbarkScreenItem> list, int count, int columns, float size, Vector2 gap) =>
        Ui.Grid(columns, new(size), gap, [.. Enumerable.Range(0, count).Select(_ => Item(list, size).rtransform)]);

    /// <summary>
    /// In the left column the wizards end at 680 - 590 = 90 and the storm starts at -20. The gap
    /// leaves room for the banner on the lower panel.
    /// </summary>
    private IUiElement[] SideBySide() =>
        [
            Hung(Wizards(new(SideWidth, 590), 200), -SideColumn, 680),
            Hung(Storm(new(SideWidth, 880)), -SideColumn, -20),
            Hung(
                Showcase(
                    new(MiddleWidth, 1130),
                    Shrine().At(Anchor.Top, 0, -50),
                    Biography().Sized(1140, 340).At(Anchor.Bottom, 0, 44)
                ),
                0,
                680
            ),
            Hung(Loadout(new(MiddleWidth, 360), 180), 0, -540),
            Hung(Configuration(new(SideWidth, 340), 160), SideColumn, 680),
            Hung(Options(SideWidth, 156), SideColumn, 324),
            EmbarkButton(new(SideWidth, 140)).At(SideColumn, -712),
            PadHint().Sized(440, 70).At(930, -860).IntoRect(out b.embarkHoldY),
        ];

    /// <summary>
    /// Here the wizard grid sits inside the showcase instead of in a panel of its own. The storm
    /// panel takes the same area as the options, which is why it starts inactive. The hold hint
    /// goes into a separate field of B, so the two twins do not overwrite each other's.
    /// </summary>
    private IUiElement[] Stacked() =>
        [
            Hung(
                Showcase(
                    new(PortraitWidth, 1040),
                    Shrine().Scaled(0.85f).At(Anchor.TopLeft, 20, -90),
                    Grid(screen.wizardItems, WizardCount, 3, 220, new(20)).At(Anchor.TopRight, -80, -150),
                    Biography().Sized(1640, 320).At(Anchor.Bottom, 0, 44)
                ),
                0,
                1400
            ),
            Hung(Loadout(new(PortraitWidth, 400), 220), 0, 280),
            Hung(Configuration(new(PortraitWidth, 400), 220), 0, -200),
            Hung(Options(PortraitWidth - 40, 210), 0, -680),
            EmbarkButton(new(720, 140)).At(0, -1596),
            PadHint().Sized(460, 80).At(-640, -1596).IntoRect(out b.embarkHoldYP),
            Hung(Storm(new(PortraitWidth, 830)), 0, -664).Inactive(),
        ];

    private Image Wizards(Vector2 size, float itemSize) =>
        Section("Wizard", size, Grid(screen.wizardItems, WizardCount, 3, itemSize, new(56, 26)).At(0, -22));

    /// <summary>
    /// The banner has no fixed title; its label goes to the screen as wizardName.
    /// </summary>
    private Image Showcase(Vector2 size, params IUiElement[] content) =>
        Theme
            .Panel("Showcase", size, content)
            .Holding(Theme.Banner(1060, Theme.Title().WithFontSize(76).Into(out screen.wizardName)));

    /// <summary>The wizard on a floating dais, before a slowly turning ring of runes.</summary>
    private UiRect Shrine()
    {
        var halo = Ui.Image("EmbarkHalo").Untouchable().At(0, 20);
        var wizard = Ui.Image().Named("Wizard").Untouchable().At(0, -196);
        var shrine = Ui.Box(
            "Shrine",
            new(1140, 700),
            Ui.Image("EmbarkSky").Untouchable(),
            halo,
            Ui.Image("EmbarkDais").Untouchable().At(Anchor.Bottom),
            wizard
        );
        // The graphic gets the wizard's image and the halo's rect, the two parts that do not stay
        // fixed.
        screen.wizardGraphic = shrine.Add(new EmbarkWizardGraphic(wizard, halo.Rect));
        return shrine;
    }

    private Label Biography() => Theme.Body().WithFontSize(TextSize).Into(out screen.wizardDesc);

    /// <summary>
    /// The number of captions sets the number of slots, five here, in this order in loadoutItems.
    /// </summary>
    private Image Loadout(Vector2 size, float itemSize) =>
        Section(
            "Loadout",
            size,
            Captioned(screen.loadoutItems, size, itemSize, ["Dash", "Slot 1", "Slot 2", "Slot 3", "Flask"])
        );

    /// <summary>
    /// Portrait has no storm panel in view, so a fifth item stands for it. Landscape shows the
    /// panel itself and keeps four, with the row raised from -35 to -27.
    /// </summary>
    private Image Configuration(Vector2 size, float itemSize)
    {
        string[] captions = ["Sigils", "Archetypes", "Fates", "Lumar Sigils"];
        // Beside the screen its panel is the shorter one, and a caption of two lines would touch the frame.
        var row = Captioned(screen.configurationItems, size, itemSize, portrait ? [.. captions, "Storm"] : captions)
            .At(0, portrait ? CaptionedRowY : CaptionedRowY + TwoLineCaptionLift);
        // Works only after Captioned has filled the list, as the storm is then its last item.
        if (portrait)
            screen.configurationItems[^1].icon.Sprite = Sprite.Named("EmbarkStorm");
        return Section("Configuration", size, row);
    }

    /// <summary>A row of items across a panel, each with a word beneath it.</summary>
    private StackLayout Captioned(MyList<EmbarkScreenItem> list, Vector2 panel, float size, string[] captions)
    {
        // Divides the inner width evenly, so the cells need no gap between them; more captions
        // make narrower cells.
        float width = (panel.X - 2 * Theme.PanelPadding) / captions.Length;
        return Ui.Row(0, [.. captions.Select(Cell)]).At(0, CaptionedRowY);

        // A caption too long for its cell takes a second line.
        StackLayout Cell(string caption) =>
            Ui.Column(
                0,
                Item(list, size).rtransform,
                Theme
                    .Caption()
                    .WithFontSize(portrait ? 44 : 34)
                    .Do(label => label.VerticalAlign = VerticalAlign.Top)
                    .Sized(width, 78)
                    .Translated(caption)
            );
    }

    private Image Options(float width, float itemSize)
    {
        var (columns, rowHeight, firstRow) = OptionRows(portrait);
        // The pitch runs from one column's start to the next. Taking the slot size off it leaves
        // the gap, so the columns span the inner width. Between rows the gap is 170 - 156 = 14 in
        // landscape and 226 - 210 = 16 in portrait.
        float pitch = (width - 2 * Theme.PanelPadding) / columns;
        var grid = Grid(screen.optionItems, OptionPool, columns, itemSize, new(pitch - itemSize, rowHeight - itemSize));
        return Theme
            .Tooltip(
                "Options",
                new(width, firstRow),
                Theme.Heading().Sized(width - 120, 80).At(Anchor.Top, 0, -14).Into(out screen.optionsTitle),
                grid.At(Anchor.Top, 0, -96)
            )
            .IntoRect(out screen.optionsTransform);
    }

    private Image Storm(Vector2 size)
    {
        // The level row is fixed to the top and the description to the bottom, and both have to
        // fit the given height.
        float width = size.X - 2 * Theme.PanelPadding;
        var levels = Ui.Row(
            16,
            StormButton("DOWN", -1).With(out screen.stormDown),
            Theme.Heading().Unwrapped().Sized(portrait ? 560 : 280, 100).Into(out screen.stormLevel),
            StormButton("UP", 1).With(out screen.stormUp)
        );
        // In landscape the well is 880 - 300 = 580 high and starts 64 above the bottom, which
        // leaves 236 at the top. The buttons there end at 104 + 104 = 208. In portrait they end at
        // 228, so little room is left.
        var well = new Vector2(width, size.Y - 300);
        var description = Theme.Paragraph().WithFontSize(TextSize).Into(out screen.stormDesc);
        var details = Theme.Inset(
            "Details",
            well,
            Theme.Scroll("Description", well - new Vector2(56, 40), description).Into(out screen.stormScroll)
        );
        // The stick hints exist only in landscape, so the portrait twin leaves these two fields of
        // B untouched.
        if (!portrait)
        {
            details.Holding(
                Theme.HudText(Inline.lStick).At(Anchor.TopRight, 56, -8).IntoRect(out b.embarkStormL3),
                Theme.HudText(Inline.rStick).At(Anchor.BottomRight, 56, 8).IntoRect(out b.embarkStormR3)
            );
        }
        return Section("Storm", size, levels.At(Anchor.Top, 0, -104), details.At(Anchor.Bottom, 0, 64))
            .IntoRect(out screen.stormPanel);
    }

    /// <summary>
    /// The step is the signed change of storm level that a press passes to AdjustStorm.
    /// </summary>
    private Button StormButton(string caption, int step) =>
        Theme
            .Button(caption)
            .Sized(portrait ? 420 : 240, portrait ? 124 : 104)
            .Do(button => button.Label.WithFontSize(TextSize).Translated(caption))
            .OnPressed(() => screen.AdjustStorm(step));

    /// <summary>
    /// Can bind the handler straight away because the constructor has already created the screen.
    /// </summary>
    private Button EmbarkButton(Vector2 size) =>
        Theme
            .Button("Embark", kind: ButtonKind.Primary)
            .Sized(size)
            .Do(button => button.Label.WithFontSize(TypeSize.Title).Translated("EMBARK"))
            .OnPressed(screen.OnEmbarkButton)
            .Into(out screen.embarkButton);

    /// <summary>
    /// The label starts empty and inactive and goes to the screen, while the callers store its rect
    /// in B.
    /// </summary>
    private Label PadHint() => Theme.HudText(size: TextSize + 6).Inactive().Into(out screen.pressToEmbark);
}
