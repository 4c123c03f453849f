/*
 * Puts three separate tiles on the ground, or one on a small tower top; a top that is not small is
 * left to the base type. Both routes end in StandOne, which spawns a tile, picks its look and
 * stands it in the cell.
 */
using System.Numerics;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.World.Cells;

namespace LumarOrrivane.World.Tiles.Kinds.Props;

/// <summary>Three small objects of two parts and two looks, standing together.</summary>
public sealed class Tile2PartObjectGroup : TileBaseType
{
    private static readonly Vector3[] Places = [new(0.3f, 0, 0.3f), new(0.7f, 0, 0.35f), new(0.35f, 0, 0.7f)];

    public override void ConstructAboveGround(Cell cell, MyList<Tile> tileList, Vector3 position)
    {
        foreach (Vector3 place in Places)
            StandOne(cell, tileList, position + place + Rand.Vector3603D(0.1f));
    }

    public override void ConstructAboveGroundTop(Cell cell, MyList<Tile> tileList, Vector3 position, bool small)
    {
        if (small)
            StandOne(cell, tileList, OnTop(tileList, position) + CellCentre + Rand.Vector3603D(0.15f));
        else
            base.ConstructAboveGroundTop(cell, tileList, position, small);
    }

    private void StandOne(Cell cell, MyList<Tile> tileList, Vector3 position)
    {
        Tile tile = tileSprites.tile2PartObject.Spawn();
        // One draw picks the set for both parts, so the two looks never mix within an object.
        Show(tile, 0, (Rand.boolean ? sprites : sprites2).AsSpan(0, 2));
        Stand(tile, cell, tileList, position);
    }
}
