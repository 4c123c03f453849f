/*
 * Builds two separate sets of slot widgets, one for the row and one for the column, and stores
 * them in the scene holder's arrays. Those arrays must exist beforehand, as their length decides
 * how many slots Slots makes. Slot gives each widget the references through which the HUD later
 * clears and redraws it.
 */
using LumarOrrivane.Core;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Hud.Theming;
using LumarOrrivane.Hud.Widgets;
using LumarOrrivane.Scenes.Holder;

namespace LumarOrrivane.Hud.Layout;

/// <summary>The five slots, as a row along the bottom and as a column for the thumb on a phone held sideways.</summary>
public static class HotbarLayout
{
    private const float Rim = 12;

    /// <summary>A phone has no room under its slots, so there a key hint lies within its slot.</summary>
    private static float HintHeight => Compatibility.mobileUI ? 24 : -10;

    /// <summary>An upright phone scales it up from the screen's bottom.</summary>
    public static UiRect Bottom(B b)
    {
        var row = Ui.Row(16, Slots(b.hotbarItemsl, HotbarItemUI.RowSize));
        // Off the phone the row stands 112 up, which leaves space for the key hints below the
        // slots.
        return Ui.Box("HotbarBottom", default, row.At(Anchor.Bottom, 0, Compatibility.mobileUI ? 8 : 112))
            .IntoRect(out b.hotbarBottom);
    }

    public static UiRect Side(B b)
    {
        var slots = Slots(b.mobileHotbarItems, HotbarItemUI.ColumnSize);
        // The first and last slots trade places on screen only, while the array keeps its order.
        // Fewer than five widgets would fail here.
        return Ui.Column(20, slots[4], slots[1], slots[2], slots[3], slots[0])
            .Named("HotbarSide")
            .At(Anchor.BottomRight, -HudLayout.Margin, HudLayout.Margin)
            .IntoRect(out b.hotbarSide)
            .Rect;
    }

    /// <summary>
    /// The spread runs the whole query at once, so the array is filled by the time this returns.
    /// </summary>
    private static IUiElement[] Slots(HotbarItemUI[] widgets, float iconSize) =>
        [.. Enumerable.Range(0, widgets.Length).Select(i => Slot(iconSize, out widgets[i]))];

    private static Image Slot(float iconSize, out HotbarItemUI ui)
    {
        // Text grows more slowly than the icon: an icon 1.44 times RowSize gets a top text 1.2
        // times as large, 52.8 instead of 44.
        float textScale = MathF.Sqrt(iconSize / HotbarItemUI.RowSize);
        // The frame follows the icon and the cooldown so that it draws over them, and the cooldown
        // is raised by the rim to start inside it.
        return Ui.Image("HudSlot")
            .Named("Slot")
            .Sized(new(iconSize + 2 * Rim))
            .With(out ui)
            .With(out ui.tooltipLauncher)
            .IntoRect(out ui._transformBacking)
            .Holding(
                Ui.Icon(null, iconSize * 0.9f).Untouchable().Into(out ui.iconWhite),
                Ui.Image()
                    .Named("Cooldown")
                    .Untouchable()
                    .At(Anchor.Bottom, 0, Rim)
                    .Into(out ui.cooldownImage)
                    .IntoRect(out ui._transformBar),
                Ui.Image("HudSlotFrame").Untouchable().Fill(),
                Theme.Highlight(Palette.Focus).Inactive().Into(out ui.selectionBacking),
                Theme.HudText("", 44 * textScale).At(Anchor.TopRight, -16, -4).Into(out ui.topText),
                Theme
                    .Pill(
                        "KeyHint",
                        new(104, 56),
                        Theme.HudText("", TypeSize.Caption).Fill(new Edges(8, 0)).Into(out ui.bottomText)
                    )
                    .Anchored(Anchor.Bottom)
                    .At(0, HintHeight)
            );
    }
}
