using LumarOrrivane.World.Cells;

namespace LumarOrrivane.World.Tiles.Kinds.Props;

/// <summary>A chest, which is filled as it is built.</summary>
public sealed class TileBaseType_Chest : TileBaseType
{
    public override Tile Construct(Cell c)
    {
        Tile tile = base.Construct(c);
        pickupManager.InitializeChest(tile);
        return tile;
    }
}
