using System.Numerics;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.World.Cells;

namespace LumarOrrivane.World.Tiles.Kinds.Props;

/// <summary>A hovering shard, well off the middle of its cell.</summary>
public sealed class TileShardObstacle : TileBaseType
{
    public override void ConstructAboveGround(Cell cell, MyList<Tile> tileList, Vector3 position) =>
        base.ConstructAboveGround(cell, tileList, position + CellCentre + Rand.Vector3603D(0.25f));
}
