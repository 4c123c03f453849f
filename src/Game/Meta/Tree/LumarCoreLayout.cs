/*
 * Builds the widgets of the tree's screen and fits them to the way the device is held. Build makes
 * a LumarCoreScreenMB and fills its fields as the widgets are made, with help from Tree and Info.
 * Orient and FitInfo only adjust those widgets, so Build has to come first. Presses on the sky
 * reach BackdropTapCatcher, which starts a drag, and presses on the information window reach
 * CoreWindowPresser, which starts a purchase.
 */
using System.Numerics;
using LumarOrrivane.Core;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Hud.Layout;
using LumarOrrivane.Hud.Presses;
using LumarOrrivane.Hud.Theming;
using LumarOrrivane.Meta.Menus;
using LumarOrrivane.Meta.Tree.Nodes;
using LumarOrrivane.Scenes.Holder;
using LumarOrrivane.Text;

namespace LumarOrrivane.Meta.Tree;

/// <summary>The core's screen: the tree rising like a sun in a night sky, and the window that describes a node.</summary>
public static class LumarCoreLayout
{
    /// <summary>
    /// Ring 1 has no caption, as CoreGeometry.MinStorm gives 0 for it. Ring 2 asks for Storm 2, and
    /// ring 11 for Storm 20.
    /// </summary>
    public const int FirstCaptionedRing = 2;

    private const float InfoMargin = 64;

    /// <summary>The room for the icon and the name, above the details.</summary>
    private const float InfoHeader = 270;

    public static UiRect Build(B b)
    {
        CoreTemplates.Build(b);
        // Its fields are null until the calls below fill them through their out parameters.
        var screen = b.lumarCoreScreenMB = new LumarCoreScreenMB();
        var tip = Theme.HudText().Translated("{icon_20} to Pan").Fill(new Edges(30, 8)).Into(out screen.controlTipText);
        var layer = Ui.Layer(
            "Core",
            MainMenuLayout.Cover(Sprite.Named("CoreSky")).With(out BackdropTapCatcher _),
            Tree(screen),
            Ui.Image("CoreShade").Untouchable().Tall(380).Across(Anchor.Top),
            Info(screen),
            Theme.Pill("ControlTip", new(460, 100), tip).At(Anchor.BottomLeft, 48, 48).Inactive(),
            Ui.Column(24, ZoomButton("+", out b.lumarZoomOut), ZoomButton("−", out b.lumarZoomIn))
                .IntoRect(out b.coreZoomButtons)
        );
        layer.Add(screen);
        return layer;
    }

    /// <summary>Lays the screen out for the way it is held.</summary>
    public static void Orient(B b)
    {
        var screen = b.lumarCoreScreenMB;
        bool portrait = Compatibility.portrait;
        // The size and the width both change how the text wraps, so the height that FitInfo
        // measured before is out of date after this.
        screen.infoDesc.FontSize = Compatibility.mobileUI ? 48 : 42;
        // Drawn 1500 wide in portrait, which is 1250 times 1.2, and 1050 wide otherwise.
        screen.infoTransform.Wide(portrait ? 1250 : 1050).Scaled(portrait ? 1.2f : 1);
        if (portrait)
            screen.infoTransform.At(Anchor.Bottom, 0, 270);
        else
            screen.infoTransform.At(Anchor.Right, -60, -56);
        // Below the part of the screen that may be covered: with 100 unsafe at the top, the offset
        // is -330.
        b.coreZoomButtons.At(
            portrait ? Anchor.TopRight : Anchor.TopLeft,
            portrait ? -40 : 60,
            -230 - ScreenInfo.topUnsafeDistance
        );
        b.coreZoomButtons.Active = Compatibility.mobileUI;
    }

    /// <summary>Makes the information window as tall as its text.</summary>
    public static void FitInfo(LumarCoreScreenMB screen) =>
        screen.infoTransform.Height = InfoHeader + screen.infoDesc.PreferredHeight + 90;

    private static UiRect Tree(LumarCoreScreenMB screen)
    {
        // Ten labels, for rings 2 to 11, so a ring's caption is at index ring - 2. This has to
        // come before the box below, which would otherwise be given the empty array that the field
        // starts with.
        screen.ringCaptions =
        [
            .. Enumerable.Range(FirstCaptionedRing, CoreGeometry.Rings - FirstCaptionedRing + 1).Select(RingCaption),
        ];
        var level = Theme.HudText(size: 68).Tinted(Palette.Title).Fill(new Edges(30, 8)).Into(out screen.coreLevelText);
        // The box has no size, so its anchors all fall on one point, the centre of the tree, and
        // the children's offsets count from there.
        return Ui.Box(
                "Tree",
                Vector2.Zero,
                CoreTemplates.Light("UiGlow", Palette.PanelEdge.WithAlpha(0.4f)).Sized(5200, 5200),
                Spinning(CoreTemplates.Light("CoreRays", Palette.Focus.WithAlpha(0.3f)).Sized(3400, 3400), 1.2f),
                CoreTemplates.Light("UiGlow", Palette.Ice.WithAlpha(0.35f)).Sized(9000, 360),
                CoreTemplates.Light("UiGlow", Palette.Focus.WithAlpha(0.6f)).Sized(1300, 1300),
                Ui.Layer("Spokes").IntoRect(out screen.spokeLayer),
                Spinning(CoreTemplates.Light("CoreDial", Palette.Gold.WithAlpha(0.8f)).Sized(860, 860), -4),
                Spinning(CoreTemplates.Light("CoreDial", Palette.Ice.WithAlpha(0.55f)).Sized(640, 640), 7),
                Ui.Layer("Rods").IntoRect(out screen.rodLayer),
                Ui.Layer("Captions", screen.ringCaptions),
                CoreTemplates.Center().Into(out screen.centerNode).transform,
                Theme.Pill("Level", new(340, 112), level).At(0, -320),
                Ui.Layer("Nodes").IntoRect(out screen.nodeLayer)
            )
            .IntoRect(out screen.treeParent);
    }

    /// <summary>
    /// Stands where the ring meets the horizon on the right: x is 900 for ring 2 and 3600 for ring
    /// 11.
    /// </summary>
    private static Label RingCaption(int ring) =>
        Theme.HudText(size: 54).Sized(250, 80).At(CoreGeometry.Apothem(ring), -190);

    /// <summary>
    /// The height of 500 lasts only until FitInfo sets it from the text: a description 300 high
    /// gives 270 + 300 + 90 = 660.
    /// </summary>
    private static Image Info(LumarCoreScreenMB screen) =>
        Theme
            .Panel(
                "Info",
                new(1050, 500),
                Theme.Medallion(220, Ui.Icon(null, 140).Untouchable().Into(out screen.infoIcon)).Anchored(Anchor.Top),
                Theme.Heading().Unwrapped().Tall(90).Across(Anchor.Top, -120, InfoMargin).Into(out screen.infoName),
                Theme.Divider(700).At(Anchor.Top, y: -208),
                Theme
                    .Paragraph()
                    .Across(Anchor.Top, -InfoHeader, InfoMargin)
                    .Do(label => label.AutoSize = false)
                    .Into(out screen.infoDesc),
                Theme
                    .Pill("Level", new(480, 88), Theme.HudText().Fill(new Edges(30, 8)).Into(out screen.costText))
                    .Anchored(Anchor.Bottom)
            )
            .With(out CoreWindowPresser _)
            .IntoRect(out screen.infoTransform);

    private static Button ZoomButton(string sign, out TapCatcher catcher) =>
        Theme.Button("Zoom", sign).Sized(150, 150).Do(button => button.Label.FontSize = 96).With(out catcher);

    /// <summary>
    /// The sign sets the direction, so the two dials turn against each other. At -4 a turn takes 90
    /// seconds, at 7 about 51, and the rays at 1.2 need 300.
    /// </summary>
    private static Image Spinning(Image image, float degreesPerSecond) =>
        image.Do(i => i.Rect.Add(new Spinner(degreesPerSecond)));
}
