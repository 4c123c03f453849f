using LumarOrrivane.Core.Objects;
using LumarOrrivane.State;

namespace LumarOrrivane.Run.Map;

/// <summary>One place on the run map.</summary>
public sealed partial class MapNode : JCoreMB
{
    // TODO: its links, state and look.
    public ID type;
}
