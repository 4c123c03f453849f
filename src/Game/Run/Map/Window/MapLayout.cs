using System.Numerics;
using LumarOrrivane.Core;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Hud.Layout;
using LumarOrrivane.Hud.Presses;
using LumarOrrivane.Hud.Theming;
using LumarOrrivane.Hud.Tooltips;
using LumarOrrivane.Scenes.Holder;

namespace LumarOrrivane.Run.Map.Window;

/// <summary>The map window: a star chart that scrolls in a frame, with the node panel across its foot.</summary>
public static class MapLayout
{
    private const float FrameWidth = 26;
    private const float ChartWidth = 2400;
    private const float BackdropWidth = 3200;
    private const float BackdropOverhang = 6000;

    /// <summary>From a node's middle to just past its rim.</summary>
    private const float NodeReach = 130;

    /// <summary>What the progress plate and the close button cover of the view's top.</summary>
    private const float HeaderHeight = 130;

    public static UiRect Build(B b)
    {
        var window = Theme.Panel(
            "Window",
            Vector2.Zero,
            Ui.Scroll<SmoothScrollRect>("Scroll", Vector2.Zero, Ui.Box("Content", Vector2.Zero, Chart(b)))
                .Fill(FrameWidth)
                .With(out MapTapCatcher _)
                .Into(out b.mapScrollView),
            Ui.Image("MapVignette").Untouchable().Fill(FrameWidth),
            NodePanelLayout.Build().Into(out b.mapNodeWindow).root,
            Progress(b).At(Anchor.Top, y: -64),
            Theme.Crest(),
            BackButton(b).At(Anchor.TopLeft, 64, -64)
        );
        return Ui.Layer("Map", window.With(out TapCatcher _).IntoRect(out b.mapTransform))
            .Inactive()
            .IntoRect(out b.map);
    }

    /// <summary>Lays the window out for the way the screen is held.</summary>
    public static void Orient(B b)
    {
        bool portrait = Compatibility.portrait;
        b.mapTransform.Sized(portrait ? new Vector2(1920, 2500) : new Vector2(2000, 1800));
        b.mapText.OuterFrame.Sized(portrait ? new Vector2(550, 100) : new Vector2(511, 87));
        SizeChart(b, b.mapNodesContainer.Frame.Scaled(portrait ? 1.25f : 1).Height);
    }

    public static void SizeChart(B b, float height)
    {
        var chart = b.mapNodesContainer.Frame.Tall(height);
        b.mapScrollView.Content.Tall(height * chart.LocalScale.Y);
        b.mapBackdrop.Sized(BackdropWidth, height + BackdropOverhang);
    }

    /// <summary>The lowest scroll position at which a zone's nodes stand clear of the header.</summary>
    public static float FirstShowing(B b, int zone) =>
        ScrollPosition(b, zone, NodeReach, b.mapScrollView.Viewport.Height - HeaderHeight);

    /// <summary>The highest scroll position at which a zone's nodes stand clear of the node panel.</summary>
    public static float LastShowing(B b, int zone)
    {
        var panel = b.mapNodeWindow.root;
        float panelTop = panel.AnchoredPosition.Y + panel.Height * panel.LocalScale.Y - FrameWidth;
        return ScrollPosition(b, zone, -NodeReach, panelTop);
    }

    /// <summary>The position that brings a point above a zone's row to a height in the view.</summary>
    private static float ScrollPosition(B b, int zone, float aboveRow, float heightInView)
    {
        float onChart = (MapNode.startY + zone * MapNode.dy + aboveRow) * b.mapNodesContainer.Frame.LocalScale.Y;
        return (onChart - heightInView) / b.mapScrollView.Range;
    }

    private static UiRect Chart(B b) =>
        Ui.Box(
            "Chart",
            new(ChartWidth, 0),
            Ui.Image("MapSky").Untouchable().Fill(),
            Ui.Image("MapStars").Untouchable().Do(stars => stars.Mode = ImageMode.Tiled).IntoRect(out b.mapBackdrop),
            Astrolabe(Palette.Chosen).Anchored(Anchor.Bottom).At(0, MapNode.startY),
            Astrolabe(Palette.Health).Anchored(Anchor.Top).At(0, -MapNode.dy),
            Ui.Layer("Paths").IntoRect(out b.mapConnectorsContainer),
            Ui.Layer("Nodes").IntoRect(out b.mapNodesContainer),
            Ui.Image("MapShine")
                .Untouchable()
                .Sized(520, 6000)
                .Anchored(Anchor.BottomLeft)
                .Turned(-45)
                .Into(out b.mapShineImage)
        );

    private static Image Astrolabe(Color color) =>
        Ui.Image("MapAstrolabe").Untouchable().Sized(1800, 1800).Tinted(color.WithAlpha(0.22f));

    private static UiRect Progress(B b) =>
        Ui.Box(
            "Progress",
            Vector2.Zero,
            Theme
                .Plate(
                    "Plate",
                    Vector2.Zero,
                    Theme.HudText().Tinted(Palette.Title).Fill(new Edges(24, 6)).Into(out b.mapText)
                )
                .Fill()
                .With(out TooltipLauncher _)
        );

    private static UiRect BackButton(B b) =>
        Ui.Box(
                "Back",
                new(128),
                Theme
                    .IconButton("Close", Sprite.Named("UiCross"), 128, ButtonKind.Danger)
                    .With(out BackButtonTrigger _)
                    .IntoRect(out b.mapX),
                Theme.HudText(size: TypeSize.Title).Inactive().Into(out b.mapControllerBack)
            )
            .IntoRect(out b.mapBackContainer);
}
