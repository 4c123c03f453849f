using LumarOrrivane.Controls;
using LumarOrrivane.Core.Diagnostics;
using LumarOrrivane.Core.Startup;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Hud.Layout;
using LumarOrrivane.Hud.Messages;
using LumarOrrivane.Meta.Menus;
using LumarOrrivane.Scenes.Holder;
using LumarOrrivane.Wizards;
using LumarOrrivane.World.Scenery;

namespace LumarOrrivane.Scenes;

/// <summary>Puts together the scene in which the whole game takes place. Its objects wake in the order listed here.</summary>
public static class MainScene
{
    public const string Name = "2_MainScene";

    public static Node Build()
    {
        var b = B.instance = new B();

        // These come first and stand apart, so that a layout that fails to build is reported like any other crash.
        b.crashPanel = new CrashPanel();
        Stage.Add(b.crashPanel.metaCanvas);
        Stage.Add(new AppStateHandler().OnNode("AppState"));

        return new Node(Name).With(
            new PadLock().OnNode("PadLock"),
            new MyTime().OnNode("Clock"),
            new ScreenResizer().OnNode("Screen"),
            new Camera().OnNode("MainCamera").Turned(MainCam.Pitch, MainCam.Yaw, 0).With(new MainCam()),
            Sky.Build(),
            new Node("Tiles").Into(out b.tileGrid),
            LumarLine.Build().Into(out b.lumarLine),
            PlayerTemplate.Build(b),
            Ui.Canvas("Ui", CanvasOrder.Main, UiLayers.Build(b)).Into(out b.uiCanvas),
            Ui.Canvas("Top", CanvasOrder.Top, MessageLayout.Toast(b), FullscreenFaderManager.BuildCover(b))
                .Into(out b.topCanvas),
            new OneTimeInitializer().OnNode("Initializer")
        );
    }
}
