using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Run;

/// <summary>The screen that follows a run.</summary>
public sealed partial class RunOverManager : JCore
{
    // TODO: the run-over screen.

    public void Open() { }
}
