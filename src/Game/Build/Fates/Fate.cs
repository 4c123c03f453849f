using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Build.Fates;

/// <summary>A boon and a bane that a run can be played under.</summary>
public sealed class Fate : JCore
{
    // TODO: its components.
    public bool completed;

    public bool premade;

    public void Apply() { }
}
