/*
 * Builds the list page and the detail page of the tome and later fits them to the screen and to
 * the open category. Build stores its nodes in B, where Orient and FitGrid find them, so it has to
 * run first. TomeManager calls Orient at each opening and FitGrid each time it fills the grid. The
 * category row and the entry grid both take their tiles from the factory that Build sets up.
 */
using System.Numerics;
using LumarOrrivane.Core;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Text;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Hud.Layout;
using LumarOrrivane.Hud.Theming;
using LumarOrrivane.Scenes.Holder;
using LumarOrrivane.Text;

namespace LumarOrrivane.Meta.Tome;

/// <summary>The tome's two pages, the entries and the details: side by side, or in portrait one above the other.</summary>
public static class TomeLayout
{
    /// <summary>
    /// TomeManager tests the same limit before it scrolls to the selection, so both agree on when
    /// the grid scrolls.
    /// </summary>
    public const int RowsInView = 5;

    private const float TileSize = 160;
    /// <summary>
    /// The distance from one tile to the next: 160 for the tile and 18 for the gap.
    /// </summary>
    private const float TilePitch = 178;
    /// <summary>
    /// Five rows need 5 * 178 + 48 = 938. The 64 beyond that let the top of the sixth row show, a
    /// sign that there is more below.
    /// </summary>
    private const float ScrollingGridHeight = 1002;

    /// <summary>The smallest type to which a long detail shrinks, in canvas pixels.</summary>
    private const float SmallestDetailSize = 40;

    private static Vector2 PageSize => new(1560, 1480);
    private static Vector2 GridMargins => new(54, 48);

    public static UiRect Build(B b)
    {
        b.tomeItemMB = new(Tile);
        return Ui.Layer(
                "Tome",
                Theme
                    .Body()
                    .Translated("At the Tome you can browse unlocked content and view information and statistics")
                    .Into(out b.tomeTipText),
                ListPage(b).IntoRect(out b.tomeListTransform),
                DetailPage(b).IntoRect(out b.tomeInfoTransform),
                Ui.Box("LinkMarker", new(60)).IntoRect(out b.tomeLinkMarker)
            )
            .IntoRect(out b.tomeScreenMB);
    }

    /// <summary>Lays the pages out for the way the screen is held.</summary>
    public static void Orient(B b)
    {
        // In landscape the pages, each 1560 wide, stand at -810 and 810, which leaves 60 between
        // them. In portrait the list is scaled by 1.1 to a width of 1716, and the detail page is
        // given that same width by size instead of scale, so its type isn't enlarged with it. A
        // change to one of these numbers needs the other to follow.
        bool portrait = Compatibility.portrait;
        b.tomeTipText.Sized(portrait ? 1220 : 2200, 140).At(portrait ? -250 : 0, portrait ? -1590 : -855);
        b.tomeListTransform.Scaled(portrait ? 1.1f : 1).At(portrait ? 0 : -810, portrait ? 660 : -10);
        b.tomeInfoTransform.Sized(portrait ? new(1716, 1290) : PageSize).At(portrait ? 0 : 810, portrait ? -835 : -10);
        b.tomeItemInfo.FontSize = b.tomeItemInfo2.FontSize = portrait ? 56 : 52;
    }

    /// <summary>Sizes the grid's well to its tiles. Without rows it is hidden.</summary>
    public static void FitGrid(B b, int columns, int rows)
    {
        // Seven columns and five rows give 7 * 178 + 54 = 1300 by 938. With a sixth row the height
        // stops at 1002, and the width grows by 24 to 1324 to make room for the scrollbar.
        bool scrolls = rows > RowsInView;
        var size = new Vector2(columns, rows) * TilePitch + GridMargins;
        b.tomeItemGrid.Columns = columns;
        b.tomeScrollRect.Frame.Sized(size.X + (scrolls ? 24 : 0), scrolls ? ScrollingGridHeight : size.Y);
        b.tomeScrollRect.Frame.Active = rows > 0;
        b.tomeScrollRect.Scrollbar!.Node.Active = scrolls;
    }

    private static Image ListPage(B b)
    {
        var gap = new Vector2(TilePitch - TileSize);
        // The pitch counts a gap after the last tile too, so that gap is added to the margins
        // before they are halved: (54 + 18) / 2 = 36 at the sides and (48 + 18) / 2 = 33 above and
        // below. The 8 taken off the vertical padding makes up for the 8 by which the scroll area
        // is inset.
        var padding = (GridMargins + gap) / 2;
        // One column and a size of zero only hold until FitGrid sets the real ones.
        var grid = Ui.Grid(1, new(TileSize), gap).Padded(new Edges(padding.X, padding.Y - 8)).Into(out b.tomeItemGrid);
        var scroll = Theme.Scroll("Entries", Vector2.Zero, grid).Fill(new(0, 8, 10, 8)).Into(out b.tomeScrollRect);
        scroll.Viewport.Fill();
        return Theme.Panel(
            "List",
            PageSize,
            Ui.Image("CoreDial").Untouchable().Tinted(Palette.PanelEdge.WithAlpha(0.3f)).Sized(900, 900).At(0, -170),
            Ui.Row(gap.X).At(Anchor.Top, y: -Theme.PanelPadding).IntoRect(out b.tomeCategoryTransform),
            TriggerHint(-680).Into(out b.tomeShoulderButton1),
            TriggerHint(680).Into(out b.tomeShoulderButton2),
            Theme.Title().Unwrapped().Sized(760, 110).At(Anchor.Top, y: -250).Into(out b.tomeCategoryTitle),
            Theme.HudText().Tinted(Palette.Chosen).Sized(220, 80).At(Anchor.Top, 510, -272).Into(out b.tomeTotals),
            Theme.Divider(1240).At(Anchor.Top, y: -352),
            Theme.Inset("Well", Vector2.Zero, scroll).At(Anchor.Top, y: -410)
        );
    }

    /// <summary>
    /// The well first fills the page, then loses 270 in height and moves down by half of that, 135.
    /// Its lower edge thus stays in place, and the space freed at the top holds the icon and the
    /// title. Change both numbers together.
    /// </summary>
    private static Image DetailPage(B b) =>
        Theme.Panel(
            "Detail",
            PageSize,
            Theme
                .Medallion(240, Backlight(230), Ui.Icon(null, 156).Untouchable().Into(out b.tomeItemIcon))
                .At(Anchor.TopLeft, 96, -Theme.PanelPadding),
            Theme
                .Title()
                .Aligned(TextAlign.Left)
                .Sized(1100, 220)
                .At(Anchor.TopLeft, 376, -82)
                .Into(out b.tomeItemTitle),
            Theme
                .Inset(
                    "Well",
                    Vector2.Zero,
                    DetailText(TextAlign.Left).Into(out b.tomeItemInfo),
                    DetailText(TextAlign.Right).Tinted(Palette.Title).Into(out b.tomeItemInfo2)
                )
                .Fill(Theme.PanelPadding)
                .Do(well => well.Rect.Height -= 270)
                .At(0, -135)
        );

    /// <summary>
    /// The two labels have one box and one type size, so that they wrap alike. A detail too long for the box shrinks,
    /// and both shrink alike, since the values take the same lines as the text under them.
    /// </summary>
    private static Label DetailText(TextAlign align) =>
        Theme
            .Body()
            .Aligned(align, VerticalAlign.Top)
            .Fill(new Edges(56, 40))
            .Do(label => (label.AutoSize, label.MinFontSize) = (true, SmallestDetailSize));

    private static Label TriggerHint(float x) =>
        Theme.HudText(size: TypeSize.Heading).Sized(100, 100).At(Anchor.Top, x, -102).Inactive();

    /// <summary>Lets a black silhouette stand out.</summary>
    private static Image Backlight(float size) => Theme.Glow(Palette.PanelEdge, size);

    private static TomeItemMB Tile()
    {
        // The component is made before its nodes, so that its image and frame can be bound while
        // the tree is built. The sprite stays empty until Setup provides one.
        var tile = new TomeItemMB();
        return Ui.Image("UiSlot")
            .Named("Tile")
            .Sized(TileSize, TileSize)
            .Holding(
                Theme.Rounded(Palette.PanelEdge.WithAlpha(0.3f)).Fill(8),
                Backlight(TileSize),
                Ui.Icon(null, 120).Untouchable().Into(out tile.image),
                Theme.Highlight(Color.Clear).Into(out tile.frame)
            )
            .Rect.Add(tile);
    }
}
