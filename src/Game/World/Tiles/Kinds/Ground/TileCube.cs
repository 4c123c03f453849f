using LumarOrrivane.World.Cells;

namespace LumarOrrivane.World.Tiles.Kinds.Ground;

/// <summary>A cube of ground: a left side, a right side and a top that is turned at random.</summary>
public class TileCube : TileBaseType
{
    public override Tile Construct(Cell c)
    {
        Tile tile = b.tileCube.Spawn();
        Dress(tile);
        RotateTop(tile);
        return Finish(tile, c);
    }

    protected virtual void Dress(Tile tile) => Show(tile, 0, sprites.AsSpan(0, 3));
}
