/*
 * Builds a loose block 60% of the time and a two-layer stack otherwise; half the stacks lose an
 * upper box, which is 0.4 * 0.5 = 20% of all builds on the ground. A small tower top gets a third
 * prefab.
 */
using System.Numerics;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.World.Cells;

namespace LumarOrrivane.World.Tiles.Kinds.Props;

/// <summary>A pile of overgrown blocks: a loose one, or a stack of eight that may lack one.</summary>
public sealed class TileBoxPile35 : TileBaseType
{
    /// <summary>
    /// Four lower boxes of three faces come first, so this must change with BoxesPerLayer.
    /// </summary>
    private const int UpperLayer = 12;
    private const int BoxesPerLayer = 4;

    public override Tile Construct(Cell c) =>
        Finish(Rand.Bool(0.6f) ? tileSprites.tileBoxPile35_1.Spawn() : SpawnStack(), c);

    public override void ConstructAboveGroundTop(Cell cell, MyList<Tile> tileList, Vector3 position, bool small)
    {
        if (!small)
        {
            base.ConstructAboveGroundTop(cell, tileList, position, small);
            return;
        }
        Tile tile = tileSprites.tileBoxPile35_3.Spawn();
        GroupOf(tile, 0).LocalPosition = new Vector3(0.335f, 0, 0.335f) + Rand.Vector3603D(0.1f);
        GroupOf(tile, 0).SetLocalEuler(0, Rand.Range(-10, 10), 0);
        Stand(tile, cell, tileList, OnTop(tileList, position));
    }

    private Tile SpawnStack()
    {
        Tile tile = tileSprites.tileBoxPile35_2.Spawn();
        // The upper boxes repeat the first lower box: sprite 16 is face 4, and 4 % 3 = 1, so it
        // copies sprite 1.
        for (int face = 0; face < 3 * BoxesPerLayer; face++)
            tile.sprites[UpperLayer + face].Sprite = tile.sprites[face % 3].Sprite;
        if (Rand.Bool(0.5f))
            HideBox(tile, UpperLayer + 3 * Rand.Range(BoxesPerLayer));
        return tile;
    }
}
