using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.World.Terrain;

/// <summary>The scrolling strip of cells.</summary>
public sealed partial class PathManager : JCore
{
    // TODO: summon and dismiss columns.
}
