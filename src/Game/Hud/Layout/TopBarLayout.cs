/*
 * Builds the top bar twice, for landscape and for portrait, out of the same pieces: a location
 * plate, a row of menu buttons and a box of touch buttons. The builders hand their widgets back
 * through out parameters, which land in holder fields ending in L or P; HudTwins later makes one
 * set current. The portrait plate and menu row start inactive, and the touch buttons start
 * inactive in both. Sizes are read while building, so Compatibility.mobileUI must be settled
 * before then.
 */
using LumarOrrivane.Core;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Layouts;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Hud.Presses;
using LumarOrrivane.Hud.Theming;
using LumarOrrivane.Scenes.Holder;
using LumarOrrivane.Text;

namespace LumarOrrivane.Hud.Layout;

/// <summary>The top of the HUD: where the wizard is, the menu buttons, and below them the touch-only buttons.</summary>
public static class TopBarLayout
{
    private const float Margin = HudLayout.Margin;
    private const float Gap = 20;
    /// <summary>
    /// Two of these and a gap make the touch box 280 wide. The auto-cast plate is 440 and held at
    /// the right, so it reaches 160 past the box's left edge.
    /// </summary>
    private const float TouchButtonSize = 130;
    private const float LocationWidth = 560;

    /// <summary>The side of each menu button.</summary>
    public static float ButtonSize => Compatibility.mobileUI ? 170 : 136;

    /// <summary>
    /// The plate stands left of the menu row. With buttons of 136 its offset is 3 * 156 + 20 = 488
    /// beyond the margin, while the row takes 448, which leaves 40 between them; with buttons of
    /// 170 the figures are 590 and 550.
    /// </summary>
    public static UiRect Landscape(B b)
    {
        var layer = Ui.Layer(
            "TopBarLandscape",
            Location(out b.locationZoneL, out b.waveTextL)
                .At(Anchor.TopRight, -Margin - 3 * (ButtonSize + Gap) - Gap, -Margin)
                .Rect.Add(new UnderMapFader(b))
                .Rect,
            MenuButtons(out b.equipButtonL, out var map, out var menu, out b.equipIndicatorTransformL)
                .IntoRect(out b.menuButtonsL),
            TouchButtons(out b.zoomInButtonL, out b.zoomOutButtonL, out b.autoCastButtonL, out b.autoCastButtonTextL)
                .At(Anchor.TopRight, -Margin, -290)
        );

        // The equipment screen, which is where the switch shows, leaves only the middle of the top edge free.
        b.autoCastButtonL.At(-1350, 278);

        // A phone with a gamepad stays sideways, so only this twin has hints.
        (b.menuItemEquip, b.menuItemMap, b.menuItemMain) = (PadHint(b.equipButtonL), PadHint(map), PadHint(menu));
        return layer;
    }

    /// <summary>
    /// The touch buttons share the menu row's line here. Their extra drop is half the difference in
    /// height, (170 - 130) / 2 = 20 on a phone, which centres them on the row. Map and menu are
    /// discarded because this twin has no gamepad hints to hang on them.
    /// </summary>
    public static UiRect Portrait(B b) =>
        Ui.Layer(
            "TopBarPortrait",
            Location(out b.locationZoneP, out b.waveTextP).At(Anchor.TopLeft, Margin, -Margin).Inactive(),
            MenuButtons(out b.equipButtonP, out _, out _, out b.equipIndicatorTransformP)
                .IntoRect(out b.menuButtonsP)
                .Inactive(),
            TouchButtons(out b.zoomInButtonP, out b.zoomOutButtonP, out b.autoCastButtonP, out b.autoCastButtonTextP)
                .At(
                    Anchor.TopRight,
                    -Margin - 3 * (ButtonSize + Gap) - Gap,
                    -Margin - (ButtonSize - TouchButtonSize) / 2
                )
        );

    /// <summary>
    /// Both labels must stay direct children of the plate, since HudTwins shows and hides it
    /// through the zone label's Frame. Their lines span from 61 above the centre to 57 below, which
    /// fits even the lower plate of 136.
    /// </summary>
    private static Image Location(out Label zone, out Label place) =>
        Theme
            .Plate(
                "Location",
                new(LocationWidth, ButtonSize),
                Theme.Heading().Unwrapped().Sized(LocationWidth - 48, 76).At(0, 23).Into(out zone),
                Theme.Caption().Unwrapped().Sized(LocationWidth - 48, 52).At(0, -31).Into(out place)
            )
            .Untouchable();

    /// <summary>
    /// The marker hangs inside the equipment button, so it disappears with the row but keeps an
    /// active state of its own, which HudTwins.Switch copies across.
    /// </summary>
    private static StackLayout MenuButtons(out UiRect equip, out UiRect map, out UiRect menu, out UiRect marker) =>
        Ui.Row(
                Gap,
                MenuButton("Equip", "HudSatchel")
                    .IntoRect(out equip)
                    .Holding(Ui.Image("HudMarker").Untouchable().Anchored(Anchor.Bottom).IntoRect(out marker)),
                MenuButton("Map", "HudMap").IntoRect(out map),
                MenuButton("MainMenu", "HudCog").IntoRect(out menu)
            )
            .Named("MenuButtons")
            .At(Anchor.TopRight, -Margin, -Margin);

    private static Button MenuButton(string name, string icon) =>
        Theme.IconButton(name, Sprite.Named(icon), ButtonSize).With(out MenuButtonTapper _);

    /// <summary>
    /// Starts empty and inactive, so it shows nothing until it is given a text and activated. As a
    /// child of the button it hides along with it.
    /// </summary>
    private static Label PadHint(UiRect button) =>
        Theme.HudText("", TypeSize.Button).Anchored(Anchor.BottomRight).At(-18, 6).Under(button).Inactive();

    /// <summary>The auto-cast switch takes the place of the zoom buttons; they never show together.</summary>
    private static UiRect TouchButtons(
        out UiRect widen,
        out UiRect narrow,
        out UiRect autoCast,
        out Label autoCastText
    ) =>
        Ui.Box(
            "TouchButtons",
            new(2 * TouchButtonSize + Gap, TouchButtonSize),
            ZoomButton("Widen", "HudZoomOut").At(Anchor.Left).IntoRect(out widen),
            ZoomButton("Narrow", "HudZoomIn").At(Anchor.Right).IntoRect(out narrow),
            Theme
                .Plate(
                    "AutoCast",
                    new(440, TouchButtonSize),
                    Theme.HudText("", TypeSize.Button).Translated("AUTO CAST").Fill(20).Into(out autoCastText)
                )
                .With(out TapCatcher _)
                .At(Anchor.Right)
                .IntoRect(out autoCast)
                .Inactive()
        );

    /// <summary>
    /// The catcher gets its action in TouchArrangement, which looks it up on this node and would
    /// fail if it were not attached here.
    /// </summary>
    private static Button ZoomButton(string name, string icon) =>
        Theme.IconButton(name, Sprite.Named(icon), TouchButtonSize).With(out TapCatcher _).Inactive();
}
