using LumarOrrivane.Engine.Scene;

namespace LumarOrrivane.Core.Startup;

/// <summary>Sets the game up in the main scene's first step, when everything in that scene has woken.</summary>
public sealed class OneTimeInitializer : Component
{
    protected override void OnStep()
    {
        Node.Destroy();
        AppStateHandler.instance.DoOneTimeSetup();
    }
}
