using LumarOrrivane.World.Cells;

namespace LumarOrrivane.World.Tiles.Kinds.Spare;

/// <summary>A cube of ground whose top is not turned, for a picture that has a right way up. No biome has one.</summary>
public sealed class TileCubeNoRotate : TileBaseType
{
    public override Tile Construct(Cell c)
    {
        Tile tile = b.tileCube.Spawn();
        Show(tile, 0, sprites.AsSpan(0, 3));
        return Finish(tile, c);
    }
}
