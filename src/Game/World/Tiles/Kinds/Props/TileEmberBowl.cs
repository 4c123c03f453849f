using System.Numerics;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.World.Cells;

namespace LumarOrrivane.World.Tiles.Kinds.Props;

/// <summary>One object: near the middle of its cell, or in the very middle of a tower's top.</summary>
public class TileEmberBowl : TileBaseType
{
    public override void ConstructAboveGround(Cell cell, MyList<Tile> tileList, Vector3 position) =>
        base.ConstructAboveGround(cell, tileList, position + CellCentre + Rand.Vector3603D(0.1f));

    public override void ConstructAboveGroundTop(Cell cell, MyList<Tile> tileList, Vector3 position, bool small) =>
        base.ConstructAboveGround(cell, tileList, OnTop(tileList, position) + CellCentre);
}
