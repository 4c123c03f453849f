/*
 * Picks between two prefabs in one shared method, for the ground and tower tops alike, and gives
 * both the same height.
 */
using System.Numerics;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.World.Cells;

namespace LumarOrrivane.World.Tiles.Kinds.Props;

/// <summary>A pile of long, gold-banded boxes.</summary>
public sealed class TileMysticOblongBoxPile : TileBaseType
{
    public override void ConstructAboveGround(Cell cell, MyList<Tile> tileList, Vector3 position) =>
        MyBuild(cell, tileList, position, small: false);

    public override void ConstructAboveGroundTop(Cell cell, MyList<Tile> tileList, Vector3 position, bool small) =>
        MyBuild(cell, tileList, OnTop(tileList, position), small);

    private void MyBuild(Cell cell, MyList<Tile> tileList, Vector3 position, bool small)
    {
        // Small tops take the small pile without a draw; elsewhere it comes up 30% of the time.
        var pile = small || Rand.Bool(0.3f) ? tileSprites.tileMysticOblongBoxPileSmall : basePrefab;
        Stand(pile.Spawn(), cell, tileList, position + Rand.Vector3603D(0.1f));
        // Must follow Stand, as it relies on peek giving the new pile.
        tileList.peek.height = 0.32f;
    }
}
