using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.World.Tiles;

/// <summary>The catalogue of tile kinds.</summary>
public sealed partial class TileDB : JCore
{
    // TODO: register the tile kinds.

    public TileBaseType bell2x2 = null!,
        fakeWall = null!,
        chest1 = null!,
        chest2 = null!;
}
