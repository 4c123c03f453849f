using LumarOrrivane.Core.Startup;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Hud.Layout;
using LumarOrrivane.Scenes.Holder;

namespace LumarOrrivane.Scenes;

/// <summary>Puts together the scene in which the whole game takes place. Its objects wake in the order listed here.</summary>
public static class MainScene
{
    public const string Name = "2_MainScene";

    public static Node Build()
    {
        var b = B.instance = new B();
        return new Node(Name).With(
            new AppStateHandler().OnNode("AppState"),
            new MyTime().OnNode("Clock"),
            new ScreenResizer().OnNode("Screen"),
            new Camera().OnNode("MainCamera").Turned(MainCam.Pitch, MainCam.Yaw, 0).With(new MainCam()),
            new OneTimeInitializer().OnNode("Initializer")
        );
    }
}
