using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Meta.Tree;

/// <summary>One node of the progression tree.</summary>
public sealed class LumarCoreNode : JCoreMB
{
    // TODO: its look and its purchase.
    public bool holding;
    public float holdTimer;
}
