using LumarOrrivane.Engine.Scene;

namespace LumarOrrivane.Run;

/// <summary>One twin of the last run's details.</summary>
public sealed class RunOverMB : Component
{
    // TODO: hold its widgets.
}
