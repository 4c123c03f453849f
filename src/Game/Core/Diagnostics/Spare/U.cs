using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Engine.Scene;

namespace LumarOrrivane.Core.Diagnostics.Spare;

/// <summary>Handlers for a developer's panel of test buttons, on which this sits. A normal build has no such panel.</summary>
public sealed class U : Component
{
    public void RemoveButtons() => Node.Destroy();

    /// <summary>Despite its name, quits the game.</summary>
    public void Invuln() => App.Quit();
}
