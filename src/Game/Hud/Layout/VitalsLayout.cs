using System.Numerics;
using LumarOrrivane.Core;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Layouts;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Hud.Theming;
using LumarOrrivane.Hud.Tooltips;
using LumarOrrivane.Hud.Widgets;
using LumarOrrivane.Scenes.Holder;

namespace LumarOrrivane.Hud.Layout;

/// <summary>The health bar with its heart and the flask's charges, and the bar of souls. Heights are above the screen's bottom.</summary>
public static class VitalsLayout
{
    private const float TrackRim = 10;
    private const float ChargeSpacing = -10;
    private const float LongestChargeRow = 660;

    public static Vector2 HealthFillLandscape => new(674, 28);
    public static Vector2 HealthFillPortrait => new(984, 42);
    public static Vector2 LevelFill => new(1012, 28);

    /// <summary>Above the hotbar on the desktop; on a phone held sideways there is none to stand on.</summary>
    public static UiRect Landscape(B b) =>
        Health(
                HealthFillLandscape,
                out b.hpBarBackingL,
                out b.hpBarFillL,
                out b.maxHpTextL,
                out b.heartIconTransformL,
                out b.flaskContainerL
            )
            .At(0, Compatibility.mobileUI ? 190 : 304);

    public static UiRect Portrait(B b) =>
        Health(
                HealthFillPortrait,
                out b.hpBarBackingP,
                out b.hpBarFillP,
                out b.maxHpTextP,
                out b.heartIconTransformP,
                out b.flaskContainerP
            )
            .At(0, 450);

    /// <summary>The backing sits in a mount of its own, since a phone moves it up and down from there.</summary>
    public static UiRect LevelBar(B b)
    {
        var bar = Track("LevelBar", LevelFill, Palette.Chosen, out var fill).Holding(Badge("Souls", 72));
        bar.Holding(Theme.HudText(size: TypeSize.Caption).Into(out b.levelText));
        (b.levelBarBacking, b.levelBar) = (bar.Rect, fill.Rect.Wide(0));
        return Ui.Box("Level", default, bar).At(0, Compatibility.mobileUI ? 250 : 36);
    }

    /// <summary>Many charges overlap, so that their row stays clear of the counters.</summary>
    public static void FitCharges(UiRect row, int count) =>
        row.Get<StackLayout>()!.Spacing = MathF.Min(
            ChargeSpacing,
            (LongestChargeRow - count * FlaskIcon.Size) / Math.Max(count - 1, 1)
        );

    private static UiRect Health(
        Vector2 fillSize,
        out UiRect backing,
        out Image fill,
        out Label number,
        out UiRect heart,
        out UiRect flasks
    )
    {
        float scale = fillSize.Y / HealthFillLandscape.Y;
        var bar = Track("HealthBar", fillSize, Palette.Health, out fill)
            .IntoRect(out backing)
            .Holding(
                Theme.HudText("", 50 * scale).At(0, 2).Into(out number),
                Badge("HpBarHeart", 88 * scale).IntoRect(out heart)
            );
        var charges = Ui.Row(ChargeSpacing).Named("FlaskCharges").Scaled(scale);
        if (fillSize == HealthFillPortrait)
            charges.At(Anchor.BottomRight, 0, backing.Height + 2);
        else
            charges.Anchored(Anchor.Right).Pivoted(Anchor.Left).At(4, 6);
        return Ui.Box("Health", default, Ui.Box("Bar", backing.Size, bar, charges.IntoRect(out flasks)));
    }

    private static Image Track(string name, Vector2 fillSize, Color color, out Image fill) =>
        Ui.Image("UiBarTrack")
            .Named(name)
            .Sized(fillSize + new Vector2(2 * TrackRim))
            .With(out TooltipLauncher _)
            .Holding(
                Ui.Image("UiBarFill")
                    .Untouchable()
                    .Tinted(color)
                    .Sized(fillSize)
                    .At(Anchor.Left, TrackRim)
                    .Into(out fill)
            );

    /// <summary>An icon that caps the left end of a bar.</summary>
    private static Image Badge(string sprite, float size) =>
        Ui.Icon(Sprite.Named(sprite), size).Untouchable().Anchored(Anchor.Left).At(-size * 0.2f, 0);
}
