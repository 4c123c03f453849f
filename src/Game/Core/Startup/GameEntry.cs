using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Scenes;

namespace LumarOrrivane.Core.Startup;

/// <summary>Where a host hands over to the game.</summary>
public static class GameEntry
{
    /// <summary>The main menu is open and the clock is running.</summary>
    public static bool IsReady => AppStateHandler.IsReady;

    /// <summary>Opens the logo splash, which leads on to the main scene. The host attaches itself first.</summary>
    public static void Start()
    {
        Stage.Define(MainScene.Name, MainScene.Build);
        Stage.Define(PreSplashScene.Name, PreSplashScene.Build);
        Stage.Load(PreSplashScene.Name);
    }
}
