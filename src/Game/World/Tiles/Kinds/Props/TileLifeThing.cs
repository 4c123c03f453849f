using System.Numerics;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.World.Cells;

namespace LumarOrrivane.World.Tiles.Kinds.Props;

/// <summary>A clump of toadstools, or a single one where there is little room.</summary>
public sealed class TileLifeThing : TileBaseType
{
    public override void ConstructAboveGroundTop(Cell cell, MyList<Tile> tileList, Vector3 position, bool small)
    {
        if (small)
            Stand(tileSprites.tileLifeThing2.Spawn(), cell, tileList, OnTop(tileList, position));
        else
            base.ConstructAboveGroundTop(cell, tileList, position, small);
    }
}
