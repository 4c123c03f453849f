using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Run;

/// <summary>Starts, resumes and ends runs, and decides how fast the world runs.</summary>
public sealed partial class RunManager : JCore
{
    // TODO: the run's lifecycle and world time.

    public void ResumeRun() { }
}
