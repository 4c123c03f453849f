using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.World.Tiles;

/// <summary>The terrain's templates.</summary>
public sealed partial class TerrainDB : JCore
{
    // TODO: build the terrain catalogue.
}
