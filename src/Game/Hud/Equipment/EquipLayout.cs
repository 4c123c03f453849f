/*
 * Creates the equipment screen's elements once and positions them separately, so that turning a
 * phone needs no rebuild. Build makes the tree and stores the parts that change later in EquipUI
 * and B; Orient then reads those fields, so it must run after Build, and again whenever the device
 * or its orientation changes. The numbers that differ between layouts sit in three Arrangement
 * records, and Current picks one on each read. CellCentre uses the same pitches as the rows and
 * columns built here, which keeps the gamepad's cursor on the visible cells.
 */
using System.Numerics;
using LumarOrrivane.Core;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Layouts;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Hud.Presses;
using LumarOrrivane.Hud.Theming;
using LumarOrrivane.Scenes.Holder;
using LumarOrrivane.Text;

namespace LumarOrrivane.Hud.Equipment;

/// <summary>Builds the equipment screen, and arranges it for the desktop or for a phone held either way.</summary>
public static class EquipLayout
{
    /// <summary>
    /// ScrapAllButton centres the fill by this width: (400 - 326) / 2 leaves 37 on either side.
    /// </summary>
    public static readonly Vector2 ScrapAllFill = new(326, 80);

    // Measured from the middle of the panel, to the middles of cells.
    private const float ColumnPitch = 156;
    private const float RowPitch = 144;
    private const float BagLeft = -189;
    /// <summary>
    /// Grid rows count upwards from here while Slots run from the top down, so with five slots the
    /// first lies in row 5, at -225 + 4 * 144 = 351.
    /// </summary>
    private const float BagBottom = -225;
    /// <summary>
    /// The third of five rows, at -225 + 288 = 63. The column of worn items, the slot names and the
    /// bag are centred on it, so it has to move if the number of slots changes.
    /// </summary>
    private const float MiddleRow = BagBottom + 2 * RowPitch;
    private const float HeadingRow = 500;

    /// <summary>
    /// Pitches run from middle to middle, so one icon's size is added to cover the outer halves of
    /// the first and last cells.
    /// </summary>
    private const float RowWidth = (EquipUIManager.BagColumns - 1) * ColumnPitch + GearUIItem.Size;
    /// <summary>
    /// Four pitches span five rows; this has to agree with the number of entries in
    /// EquipUIManager.Slots.
    /// </summary>
    private const float ColumnHeight = 4 * RowPitch + GearUIItem.Size;
    private const float WellMargin = 18;
    private const float FrameTop = 600;

    /// <summary>Keeps the panel off the hotbar, and off the satchel button that closes it by touch.</summary>
    private const float SidewaysPanelScale = 0.88f;

    /// <summary>The summary's height without its text.</summary>
    private const float SummaryMargins = 250;

    private static readonly Arrangement Desktop = new(
        1,
        new(631, 50),
        -611,
        new(BagLeft, -454),
        110,
        new(-800, 650),
        1136,
        1200
    );
    /// <summary>
    /// The summary's width must suit its room beside the panel, as SetMainPanelText wraps the text
    /// to it before measuring the height.
    /// </summary>
    private static readonly Arrangement Sideways = new(
        1.5f,
        new(310, -85),
        -410,
        new(BagLeft, -444),
        52,
        new(-650, 443),
        900,
        1040
    );
    /// <summary>
    /// The sigils start at -338, left of the bag's first column at -189, so here the two rows of
    /// cells do not line up, and CellCentre has to use FirstSigil for the sigil row.
    /// </summary>
    private static readonly Arrangement Upright = new(
        1.5f,
        new(-75, -200),
        -450,
        new(-338, -444),
        44,
        new(0, 430),
        1136,
        560
    );

    /// <summary>
    /// Portrait counts only with the mobile interface; otherwise the desktop's plan applies
    /// whatever the window's shape. Since this is worked out on each read, CellCentre follows a
    /// turn of the device at once, while the elements wait for Orient.
    /// </summary>
    private static Arrangement Current =>
        !Compatibility.mobileUI ? Desktop
        : Compatibility.portrait ? Upright
        : Sideways;

    public static UiRect Build(B b)
    {
        // Stored first because the helpers below write their elements into it as the tree is
        // built.
        var screen = b.equipUI = new EquipUI();
        var panel = Ui.Box(
            "Panel",
            default,
            Theme
                .Panel("Frame", default, Theme.Crest(), BackButton(b))
                .Pivoted(Anchor.TopLeft)
                .IntoRect(out screen.frame),
            Theme
                .Heading()
                .WithFontSize(56)
                .Translated("Equipped")
                .Unwrapped()
                .Sized(250, 80)
                .IntoRect(out screen.equippedNameplate),
            WornColumn(screen),
            SlotNames().IntoRect(out screen.slotNames),
            Bag(screen),
            ScrapAllButton(screen).At(BagLeft + RowWidth - 290, HeadingRow + 6),
            Theme.Heading().WithFontSize(44).Translated("Sigils").Unwrapped().IntoRect(out screen.sigilsNameplate),
            Well("Sigils", GearUIItem.Size)
                .Holding(IconRow().Into(out StackLayout sigils))
                .Into(out screen.sigilsImage),
            Ui.Box("EmptyCell", new(GearUIItem.Size), Theme.Highlight(Palette.Focus)).IntoRect(out b.equipEmptyItem)
        );
        // Kept as the parent of the sigil icons; FitSigils counts its children and scales it.
        screen.rings = sigils.At(Anchor.Left, WellMargin).Rect;

        var root = Ui.Group("Equipment", Summary(screen), panel.IntoRect(out screen.equipPanel))
            .Into(out screen.group)
            .Rect;
        root.Add(screen);
        return root;
    }

    /// <summary>Lays the screen out for the device and the way it is held.</summary>
    public static void Orient(B b)
    {
        var (screen, plan) = (b.equipUI, Current);
        screen.Scaled(plan.Scale);
        screen.equipPanel.Scaled(plan == Sideways ? SidewaysPanelScale : 1).AnchoredPosition = plan.Panel;

        // From the middle of an outer cell to the side of the frame: half a cell, then the
        // padding.
        float reach = GearUIItem.Size / 2 + plan.Padding;
        float left = plan.WornX - reach;
        // Column 0 holds the worn items and the bag starts at column 1, so BagColumns is itself
        // the index of the last column.
        float right = CellCentre(EquipUIManager.BagColumns, 1).X + reach;
        // Pivoted at its top left corner, the frame hangs from FrameTop and ends 124 below the
        // middle of the sigils. On the desktop that makes its height 600 + 454 + 124 = 1178.
        screen.frame.Sized(right - left, FrameTop - plan.FirstSigil.Y + 124).At(left, FrameTop);

        screen.equippedGearTransform.At(plan.WornX, MiddleRow);
        screen.equippedNameplate.At(plan.WornX + (Compatibility.mobileUI ? 50 : 20), HeadingRow);
        screen.bonusSummaryText.FontSize = Compatibility.mobileUI ? TypeSize.Caption : TypeSize.Body;
        screen.slotNames.Active = !Compatibility.mobileUI;

        // FirstSigil is the middle of the first cell, but the well is placed by its own middle,
        // which lies half the distance between the first and last cells further right.
        float sigilsX = plan.FirstSigil.X + (RowWidth - GearUIItem.Size) / 2;
        screen.sigilsImage.At(sigilsX, plan.FirstSigil.Y);
        screen.sigilsNameplate.At(sigilsX, plan.FirstSigil.Y + 112);

        // Upright, the summary stands on the panel and grows upwards.
        screen.infoTransform.Pivoted(Compatibility.portrait ? Anchor.Bottom : Anchor.Top).AnchoredPosition =
            plan.Summary;
        (screen.infoHeadingL.Active, screen.infoHeadingP.Active) = (Compatibility.landscape, Compatibility.portrait);
    }

    /// <summary>Where a cell of the gamepad's grid lies in the panel.</summary>
    public static Vector2 CellCentre(int column, int row) =>
        row == EquipUIManager.SigilRow
            ? Current.FirstSigil + new Vector2((column - 1) * ColumnPitch, 0)
            : new(column == 0 ? Current.WornX : BagLeft + (column - 1) * ColumnPitch, BagBottom + (row - 1) * RowPitch);

    /// <summary>Shrinks the sigils when there are more than their row holds.</summary>
    public static void FitSigils(EquipUI screen) =>
        screen.rings.Scaled(
            (float)EquipUIManager.BagColumns / Math.Max(screen.rings.Children.Count, EquipUIManager.BagColumns)
        );

    /// <summary>Shows a summary in a panel of its height, shrunk if that would leave the screen.</summary>
    public static void SetMainPanelText(EquipUI screen, string text)
    {
        // The order matters: the preferred height depends on the width and the text, and the scale
        // on the finished height. On the desktop, text 1250 high gives a panel of 1500, which is
        // scaled by 1200 / 1500 = 0.8. Shorter summaries keep a scale of 1 and are not enlarged.
        screen.infoTransform.Width = Current.SummaryWidth;
        screen.bonusSummaryText.Text = text;
        screen.infoTransform.Height = screen.bonusSummaryText.PreferredHeight + SummaryMargins;
        screen.infoTransform.Scaled(MathF.Min(1, Current.SummaryRoom / screen.infoTransform.Height));
    }

    /// <summary>
    /// The size given here is a starting value, which SetMainPanelText replaces. The text's insets
    /// of 60 and 186 take up 246 of the 250 in SummaryMargins, so change them together, or the text
    /// will no longer fit the height worked out for it.
    /// </summary>
    private static Image Summary(EquipUI screen) =>
        Theme
            .Panel(
                "Summary",
                new(Desktop.SummaryWidth, SummaryMargins),
                SummaryHeading()
                    .Holding(Theme.Divider(700).At(Anchor.Bottom, y: -40))
                    .IntoRect(out screen.infoHeadingL),
                SummaryHeading().IntoRect(out screen.infoHeadingP),
                Theme
                    .Paragraph()
                    .Fill(new(Theme.PanelPadding, 60, Theme.PanelPadding, 186))
                    .Into(out screen.bonusSummaryText)
            )
            .IntoRect(out screen.infoTransform);

    /// <summary>
    /// Built twice, with a divider for landscape and without one for portrait; Orient shows one and
    /// hides the other.
    /// </summary>
    private static Label SummaryHeading() =>
        Theme.Heading().Translated("Equipment Summary").Unwrapped().Sized(760, 84).At(Anchor.Top, y: -52);

    /// <summary>
    /// Holds the close button and the gamepad's label in one container, so that both can be handled
    /// as a unit. The label starts inactive and has no text yet.
    /// </summary>
    private static UiRect BackButton(B b) =>
        Ui.Layer(
                "Back",
                Theme.CloseButton().With(out BackButtonTrigger _).IntoRect(out b.equipX),
                Theme
                    .HudText(size: TypeSize.Title)
                    .Anchored(Anchor.TopRight)
                    .At(-28, -28)
                    .Inactive()
                    .Into(out b.equipControllerBack)
            )
            .IntoRect(out b.equipBackContainer);

    private static StackLayout WornColumn(EquipUI screen)
    {
        // Filled before Rows runs, because the callback picks its icon from this array by the
        // slot's index.
        screen.equippedGear = [.. EquipUIManager.Slots.Select(_ => GearIconTemplate.Icon())];
        return Rows(index => Socket(screen.equippedGear[index])).IntoRect(out screen.equippedGearTransform);

        static Image Socket(GearUIItem placeholder) =>
            Theme
                .Rounded(Palette.PanelEdge.WithAlpha(0.6f))
                .Sized(GearUIItem.Size, GearUIItem.Size)
                .Holding(Theme.Rim(Palette.Gold), placeholder._transform);
    }

    /// <summary>A band from each worn item to its row of the bag. Only the desktop has the room.</summary>
    private static StackLayout SlotNames() =>
        Rows(index =>
                Ui.Box(
                    "SlotName",
                    new(240, GearUIItem.Size),
                    Theme.Caption().Translated($"{EquipUIManager.Slots[index]}").Unwrapped().Sized(230, 60).At(0, 16),
                    Theme.Rule(230).At(0, -24)
                )
            )
            .At(-408, MiddleRow);

    private static Image Bag(EquipUI screen)
    {
        // One row for each slot, in the order of Slots, so a slot's index finds its row in the bag
        // as well as its icon in equippedGear.
        screen.gearBagSlots = [.. EquipUIManager.Slots.Select(_ => IconRow().Rect)];
        // Two stacks of rows share the same pitch: the empty cells first, then the rows for gear,
        // so an icon covers its cell and a gap shows the empty one.
        return Well("Bag", ColumnHeight)
            .Holding(Rows(_ => EmptyCells()), Rows(index => screen.gearBagSlots[index]))
            .At(BagLeft + (RowWidth - GearUIItem.Size) / 2, MiddleRow)
            .Into(out screen.gearBagImage);
    }

    private static StackLayout EmptyCells() =>
        IconRow()
            .Holding([
                .. Enumerable
                    .Range(0, EquipUIManager.BagColumns)
                    .Select(_ =>
                        Ui.Box("Cell", new(GearUIItem.Size), Theme.Rounded(Palette.PanelEdge.WithAlpha(0.16f)).Fill(6))
                    ),
            ]);

    private static Button ScrapAllButton(EquipUI screen)
    {
        var button = Theme
            .Button("ScrapAll", kind: ButtonKind.Danger)
            .OnOneLine()
            .Sized(400, 112)
            .With(out EquipUIScrapAll _);
        screen.scrappAllButtonText = button.Label.WithFontSize(TypeSize.Caption);
        screen.scrappAllFill = Theme
            .Rounded(Palette.Gold.WithAlpha(0.7f))
            .At(Anchor.Left, (400 - ScrapAllFill.X) / 2, 4)
            .Under(button.Rect)
            .Rect;
        // Moves the fill ahead of the label among the button's children, so the text stays in
        // front of it.
        screen.scrappAllFill.ChildIndex = 0;
        return button;
    }

    /// <summary>
    /// Adds 18 on either side and 27 to the height in all, so the cells keep clear of the well's
    /// edge.
    /// </summary>
    private static Image Well(string name, float height) =>
        Theme.Inset(name, new(RowWidth + 2 * WellMargin, height + 1.5f * WellMargin));

    /// <summary>
    /// The gap is the pitch less the icon's size, which sets the middles exactly one pitch apart,
    /// as CellCentre expects. Gathering to the left keeps a part-filled row starting at the first
    /// column.
    /// </summary>
    private static StackLayout IconRow() =>
        Ui.Row(ColumnPitch - GearUIItem.Size).Sized(RowWidth, GearUIItem.Size).Gathered(Anchor.Left);

    /// <summary>One element for each slot, from the top down.</summary>
    private static StackLayout Rows(Func<int, IUiElement> build) =>
        Ui.Column(RowPitch - GearUIItem.Size, [.. Enumerable.Range(0, EquipUIManager.Slots.Length).Select(build)]);

    /// <param name="Scale">Of the whole screen.</param>
    /// <param name="Panel">The panel's place on the screen.</param>
    /// <param name="WornX">The column of worn items, in the panel.</param>
    /// <param name="FirstSigil">In the panel.</param>
    /// <param name="Padding">Between the cells and the sides of the frame.</param>
    /// <param name="Summary">The edge of the summary that stays put as it grows.</param>
    /// <param name="SummaryWidth">Its width.</param>
    /// <param name="SummaryRoom">The most height that it may take.</param>
    private sealed record Arrangement(
        float Scale,
        Vector2 Panel,
        float WornX,
        Vector2 FirstSigil,
        float Padding,
        Vector2 Summary,
        float SummaryWidth,
        float SummaryRoom
    );
}
