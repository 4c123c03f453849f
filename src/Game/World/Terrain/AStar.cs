using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.World.Terrain;

/// <summary>Finds paths across the strip.</summary>
public sealed partial class AStar : JCore
{
    // TODO: find paths.
}
