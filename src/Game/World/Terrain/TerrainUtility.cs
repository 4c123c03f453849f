using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.World.Terrain;

/// <summary>Answers questions about the strip, and damages it.</summary>
public sealed partial class TerrainUtility : JCore
{
    // TODO: query and damage the terrain.
}
