/*
 * Builds a group of planters on the ground, and on a tower top either a single planter or what the
 * base type builds.
 */
using System.Numerics;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.World.Cells;

namespace LumarOrrivane.World.Tiles.Kinds.Props;

/// <summary>Planters in bloom.</summary>
public sealed class TileFlowerBoxes : TileBaseType
{
    public override Tile Construct(Cell c) => Finish(tileSprites.tileFlowerBoxGroup.Spawn(), c);

    public override void ConstructAboveGroundTop(Cell cell, MyList<Tile> tileList, Vector3 position, bool small)
    {
        // A small top gets the single planter without a draw; a larger one gets it 40% of the
        // time.
        if (!small && !Rand.Bool(0.4f))
        {
            base.ConstructAboveGroundTop(cell, tileList, position, small);
            return;
        }
        Tile tile = tileSprites.tileFlowerBox.Spawn();
        GroupOf(tile, 0).LocalPosition = Rand.Vector3603D(0.05f);
        GroupOf(tile, 0).SetLocalEuler(0, Rand.Range(-5, 5), 0);
        Stand(tile, cell, tileList, OnTop(tileList, position));
    }
}
