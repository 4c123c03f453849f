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

    private const float LandscapeWidth = 3414;
    private const float UprightHotbarScale = 2.03f;

    /// <summary>How much the desktop enlarges the lower HUD, so that it reads in a small window.</summary>
    public static float DesktopScale => Compatibility.mobileUI ? 1 : 1.15f;

    public static bool IsUpright => Compatibility.mobileUI && Compatibility.portrait;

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
        var trinkets = Ui.Group(
            "TrinketRows",
            TrinketGrid("Trinkets").Into(out b.traitsGroup).IntoRect(out b.traitsContainer),
            TrinketGrid("TrinketLabels").Into(out b.traitsTextGroup).IntoRect(out b.traitsTextContainer)
        );
        var hud = Ui.Layer(
            "Hud",
            Joystick("MoveJoystick", out b.joystickKnob).IntoRect(out b.joystick),
            Joystick("AimJoystick", out b.joystickKnob2).IntoRect(out b.joystick2),
            Ui.Box(
                    "Upper",
                    new(Canvas.LongSide, Canvas.ShortSide),
                    trinkets,
                    TopBarLayout.Landscape(b),
                    TopBarLayout.Portrait(b)
                )
                .At(Anchor.Bottom)
                .IntoRect(out b.upperHud),
            Ui.Box(
                    "Lower",
                    new(Canvas.LongSide, 600),
                    console.At(Anchor.Bottom).Scaled(DesktopScale).Add(new UnderMapFader(b)).Rect,
                    HotbarLayout.Side(b).Inactive(),
                    CountersLayout.Corner(b),
                    CountersLayout.Bottom(b).Inactive()
                )
                .At(Anchor.Bottom)
                .IntoRect(out b.lowerHud)
        );
        hud.Add(new HudClearance(b, trinkets));
        HudTwins.StartOnDesktop(b);
        return hud;
    }

    /// <summary>Fits the HUD's two halves to the screen. Upright, the upper one stops short of a tall phone's notch.</summary>
    public static void Fit(B b)
    {
        float height = ScreenInfo.screenHeight * 100;
        if (Compatibility.portrait)
            b.upperHud.Size = new(
                Canvas.ShortSide,
                ScreenInfo.IsTall ? height - ScreenInfo.topUnsafeDistance : Canvas.LongSide
            );
        else
            b.upperHud.Size = new(LandscapeWidth, height);
        b.lowerHud.Width = b.upperHud.Width;
    }

    /// <summary>Arranges a phone's HUD for the way it is held.</summary>
    public static void Orient(B b)
    {
        bool portrait = Compatibility.portrait;
        HudTwins.Switch(b, portrait);
        b.hotbarBottom.Scaled(UprightHotbarScale);
        b.levelBarBacking.Scaled(portrait ? 1.5f : 1).At(0, portrait ? 100 : -132);
        PlaceTrinkets(b, b.traitsContainer.LocalScale.X);
    }

    /// <summary>Puts the trinkets at the top. Their rows span the same width at any scale.</summary>
    public static void PlaceTrinkets(B b, float scale)
    {
        foreach (var grid in (ReadOnlySpan<UiRect>)[b.traitsContainer, b.traitsTextContainer])
        {
            grid.Scaled(scale);
            if (IsUpright)
                grid.Sized(Canvas.ShortSide / scale, 950).At(Anchor.Top, 0, -200);
            else
                grid.Sized(1350 / scale, 950).At(Anchor.TopLeft);
        }
    }

    private static GridLayout TrinketGrid(string name) =>
        Ui.Grid(0, cell: new(112), spacing: new(14)).Named(name).Padded(Margin).Sized(1350, 950).At(Anchor.TopLeft);

    private static Image Joystick(string name, out UiRect knob) =>
        Ui.Image("HudJoystick")
            .Named(name)
            .Untouchable()
            .Holding(Ui.Image("HudJoystickKnob").Untouchable().IntoRect(out knob))
            .Inactive();
}
