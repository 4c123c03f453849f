using LumarOrrivane.Core;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Layouts;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Scenes.Holder;

namespace LumarOrrivane.Hud.Layout;

/// <summary>Puts the in-run HUD together, and starts the current references on the twins that the desktop shows.</summary>
public static class HudLayout
{
    /// <summary>Between the HUD and the edge of the screen.</summary>
    public const float Margin = 36;

    /// <summary>How much the desktop enlarges the lower HUD, so that it reads in a small window.</summary>
    public static float DesktopScale => Compatibility.mobileUI ? 1 : 1.15f;

    public static UiRect Build(B b)
    {
        var console = Ui.Box(
            "Console",
            default,
            VitalsLayout.LevelBar(b),
            VitalsLayout.Landscape(b),
            VitalsLayout.Portrait(b).Inactive(),
            HotbarLayout.Bottom(b)
        );
        var hud = Ui.Layer(
            "Hud",
            Joystick("MoveJoystick", out b.joystickKnob).IntoRect(out b.joystick),
            Joystick("AimJoystick", out b.joystickKnob2).IntoRect(out b.joystick2),
            Ui.Box(
                    "Upper",
                    new(Canvas.LongSide, Canvas.ShortSide),
                    TrinketGrid("Trinkets").Into(out b.traitsGroup).IntoRect(out b.traitsContainer),
                    TrinketGrid("TrinketLabels").Into(out b.traitsTextGroup).IntoRect(out b.traitsTextContainer),
                    TopBarLayout.Landscape(b),
                    TopBarLayout.Portrait(b)
                )
                .At(Anchor.Bottom)
                .IntoRect(out b.upperHud),
            Ui.Box(
                    "Lower",
                    new(Canvas.LongSide, 600),
                    console.At(Anchor.Bottom).Scaled(DesktopScale),
                    HotbarLayout.Side(b).Inactive(),
                    CountersLayout.Corner(b),
                    CountersLayout.Bottom(b).Inactive()
                )
                .At(Anchor.Bottom)
                .IntoRect(out b.lowerHud)
        );
        StartOnDesktopTwins(b);
        return hud;
    }

    private static GridLayout TrinketGrid(string name) =>
        Ui.Grid(0, cell: new(112), spacing: new(14)).Named(name).Padded(Margin).Sized(1350, 950).At(Anchor.TopLeft);

    private static Image Joystick(string name, out UiRect knob) =>
        Ui.Image("HudJoystick")
            .Named(name)
            .Untouchable()
            .Holding(Ui.Image("HudJoystickKnob").Untouchable().IntoRect(out knob))
            .Inactive();

    private static void StartOnDesktopTwins(B b)
    {
        b.hotbarItemsl.CopyTo(b.hotbarItems, 0);
        (b.goldUI, b.magicDiceUI, b.lumarUI) = (b.goldUIl, b.diceUIl, b.lumarResourceUI);
        (b.gemsUI, b.orbsUI, b.starsUI) = (b.gemsUIl, b.orbsUIl, b.starsUIl);
        (b.hpBarBacking, b.hpBarFill, b.maxHpText) = (b.hpBarBackingL, b.hpBarFillL, b.maxHpTextL);
        (b.heartIconTransform, b.flaskContainer) = (b.heartIconTransformL, b.flaskContainerL);
        (b.locationZone, b.waveText) = (b.locationZoneL, b.waveTextL);
        (b.equipButton, b.equipIndicatorTransform) = (b.equipButtonL, b.equipIndicatorTransformL);
    }
}
