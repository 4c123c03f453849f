/*
 * Builds an obelisk whose flame is settled by a coin toss for each tile, not by strict
 * alternation, and which keeps still when it has none.
 */
using System.Numerics;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.World.Cells;

namespace LumarOrrivane.World.Tiles.Kinds.Tall;

/// <summary>An obelisk; over every other one hovers a flame.</summary>
public sealed class TileEmberPyramid : TileBaseType
{
    public override void ConstructAboveGround(Cell cell, MyList<Tile> tileList, Vector3 position)
    {
        Tile tile = tileSprites.tileEmberPyramid.Spawn();
        bool cold = Rand.Bool(0.5f);
        // Null empties the flame's renderer but leaves it in place, so renderer 2 can still be
        // moved below.
        Show(tile, 0, sprites[0], sprites[1], cold ? null : sprites[2]);
        tile.sprites[2].Node.LocalPosition = anchorPoint;
        TileBehavior motion = cold ? actions.standard : AnyFloating();
        tile.int1 = Rand.sign;
        tile.height = 1.5f;
        tileList.Add(Finish(tile, cell, motion).AttachToGround(position));
    }
}
