using System.Diagnostics;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Scenes;

namespace LumarOrrivane.Desktop.Hosting;

/// <summary>Logs once how long the launch took: from the start of the process to the menu, once the logo has faded.</summary>
public sealed class LaunchTimer
{
    private readonly DateTime processStarted = Process.GetCurrentProcess().StartTime;
    private bool logged;

    /// <summary>Called after every frame; it stops looking once it has logged.</summary>
    public void Check()
    {
        if (logged || Stage.SceneName != MainScene.Name || SplashShows())
            return;

        logged = true;
        Log.Info($"The menu is shown {(DateTime.Now - processStarted).TotalSeconds:0.00} s after launch.");
    }

    private static bool SplashShows()
    {
        var nodes = Stage.TopLevel;
        for (int i = 0; i < nodes.Count; i++)
        {
            if (nodes[i].Name == PreSplashScene.Name)
                return true;
        }
        return false;
    }
}
