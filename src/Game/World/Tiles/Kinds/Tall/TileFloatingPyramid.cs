/*
 * Builds a pyramid whose tip and halo move as one group, and hover with chance 0.6.
 */
using System.Numerics;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.World.Cells;

namespace LumarOrrivane.World.Tiles.Kinds.Tall;

/// <summary>A pyramid whose tip has come loose and may hover.</summary>
public sealed class TileFloatingPyramid : TileBaseType
{
    public override void ConstructAboveGround(Cell cell, MyList<Tile> tileList, Vector3 position)
    {
        Tile tile = tileSprites.tileFloatingPyramid.Spawn();
        Show(tile, 0, sprites.AsSpan(0, 5));
        GroupOf(tile, 3).LocalPosition = anchorPoint;
        TileBehavior motion = Rand.Bool(0.4f) ? actions.standard : AnyFloating();
        tile.int1 = Rand.sign;
        // A list of five has no trim of its own, so the last renderer repeats the glow at index 2;
        // a list of six supplies its trim at index 5.
        tile.sprites[5].Sprite = sprites[sprites.Length == 5 ? 2 : 5];
        tile.height = 1.5f;
        tileList.Add(Finish(tile, cell, motion).AttachToGround(position));
    }
}
