using LumarOrrivane.World.Cells;

namespace LumarOrrivane.World.Tiles.Kinds.Props;

/// <summary>One object made of the kind's three sprites, placed like a bowl.</summary>
public sealed class TileCrystalEgg : TileEmberBowl
{
    public override Tile Construct(Cell c)
    {
        Tile tile = tileSprites.tile3PartObject.Spawn();
        Show(tile, 0, sprites.AsSpan(0, 3));
        return Finish(tile, c);
    }
}
