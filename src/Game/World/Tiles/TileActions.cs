using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.World.Tiles;

/// <summary>The animations of interactive tiles.</summary>
public sealed partial class TileActions : JCore
{
    // TODO: animate the tiles.
}
