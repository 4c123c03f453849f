using System.Numerics;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Hud.Messages;

namespace LumarOrrivane.Hud.Theming;

/// <summary>
/// The kit that every screen is built from. Sizes are canvas pixels. Surfaces block the pointer; text and
/// ornament let it through. This file holds the surfaces.
/// </summary>
public static partial class Theme
{
    /// <summary>Keeps content clear of a panel's frame and corners.</summary>
    public const float PanelPadding = 72;

    /// <summary>How far a <see cref="Banner"/> stands above the top edge of its parent.</summary>
    public const float BannerRise = BannerHeight / 2 - BannerDrop;

    private const float BannerHeight = 184;
    private const float BannerDrop = 6;

    // The room that each sprite leaves around its shape for a shadow or a glow.
    private const float PanelShadow = 40;
    private const float TooltipShadow = 24;
    private const float CardShadow = 32;
    private const float FrameGlow = 28;

    /// <summary>
    /// A window with gilded corners. From about 500 x 300 up; below that, take a plate. A notice hangs clear of it.
    /// </summary>
    public static Image Panel(string name, Vector2 size, params IUiElement[] children) =>
        Surface("UiPanel", name, size, children, PanelShadow).With(new ClearOfNotices());

    /// <summary>A lighter frame, for tooltips, toasts and side panels.</summary>
    public static Image Tooltip(string name, Vector2 size, params IUiElement[] children) =>
        Surface("UiTooltip", name, size, children, TooltipShadow);

    /// <summary>A plain rounded plate, for the HUD's counters and for small groups.</summary>
    public static Image Plate(string name, Vector2 size, params IUiElement[] children) =>
        Surface("UiPlate", name, size, children);

    /// <summary>A dark well inside a panel, for lists and details.</summary>
    public static Image Inset(string name, Vector2 size, params IUiElement[] children) =>
        Surface("UiInset", name, size, children);

    /// <summary>A faint band behind one row of a list.</summary>
    public static Image Strip(string name, Vector2 size, params IUiElement[] children) =>
        Surface("UiRow", name, size, children);

    /// <summary>Something to choose.</summary>
    public static Image Card(string name, Vector2 size, params IUiElement[] children) =>
        Surface("UiCard", name, size, children, CardShadow);

    /// <summary>A capsule, for a key hint or a count.</summary>
    public static Image Pill(string name, Vector2 size, params IUiElement[] children) =>
        Surface("UiPill", name, size, children).Untouchable();

    /// <summary>A gold ring around a portrait or an icon.</summary>
    public static Image Medallion(float size, params IUiElement[] children) =>
        Surface("UiMedallion", "Medallion", new(size), children);

    /// <summary>A flat rounded rectangle.</summary>
    public static Image Rounded(Color color) => Ornament("UiRounded").Tinted(color);

    public static Image Disc(Color color, float size) => Ornament("UiDisc").Tinted(color).Sized(size, size);

    /// <summary>Darkens its parent, most at the edges, and blocks the pointer.</summary>
    public static Image Dimmer(string name = "Dimmer", float alpha = 0.85f) =>
        Ui.Image("UiDimmer").Named(name).Tinted(Palette.Night.WithAlpha(alpha)).Fill();

    /// <summary>A glowing line around its parent, for what has the focus or is chosen.</summary>
    public static Image Highlight(Color color) =>
        Ornament("UiFrame").Named("Highlight").Tinted(color).Fill().Floating().Do(frame => frame.Outset = FrameGlow);

    /// <summary>A coloured line over the edge of its parent, a slot or a plate.</summary>
    public static Image Rim(Color color) => Ornament("UiRim").Tinted(color).Fill().Floating();

    /// <summary>A soft light to put behind an icon.</summary>
    public static Image Glow(Color color, float size) => Ornament("UiGlow").Tinted(color).Sized(size, size);

    /// <summary>A winged gem that rides on the top edge of its parent.</summary>
    public static Image Crest() => Ornament("UiCrest").Anchored(Anchor.Top).At(0, -8).Floating();

    /// <summary>A thin line that fades towards its ends.</summary>
    public static Image Rule(float width) => Ornament("UiRule").Tinted(Palette.PanelEdge).Sized(width, 8);

    /// <summary>A rule with a gem in its middle, to put under a heading.</summary>
    public static UiRect Divider(float width) =>
        Ui.Box("Divider", new(width, 48), Rule(width).Across(Anchor.Center), Ornament("UiFlourish"));

    /// <summary>A ribbon that rides on the top edge of its parent, reaching 98 below it.</summary>
    public static Image Banner(float width, Label title) =>
        Ornament("UiBanner")
            .Sized(width, BannerHeight)
            .Anchored(Anchor.Top)
            .At(0, -BannerDrop)
            .Floating()
            .Holding(title.Unwrapped().Fill(new(110, 50, 110, 22)))
            .With(new ClearOfNotices());

    private static Image Ornament(string sprite) => Ui.Image(sprite).Untouchable();

    private static Image Surface(string sprite, string name, Vector2 size, IUiElement[] children, float outset = 0) =>
        Ui.Image(sprite).Named(name).Sized(size).Holding(children).Do(image => image.Outset = outset);
}
