/*
 * Spawns a pile and dresses it box by box, so that boxes in one pile can differ. Construct draws
 * evenly between two prefabs and a small tower top gets a third; both run AssignSprites before the
 * pile is finished or stood.
 */
using System.Numerics;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.World.Cells;

namespace LumarOrrivane.World.Tiles.Kinds.Props;

/// <summary>A pile of small boxes, each face picked from the kind's sprites.</summary>
public sealed class TileBoxPile26 : TileBaseType
{
    public override Tile Construct(Cell c) =>
        Finish(AssignSprites((Rand.boolean ? tileSprites.tileBoxPile26_1 : tileSprites.tileBoxPile26_2).Spawn()), c);

    public override void ConstructAboveGroundTop(Cell cell, MyList<Tile> tileList, Vector3 position, bool small)
    {
        if (small)
            Stand(AssignSprites(tileSprites.tileBoxPile26_3.Spawn()), cell, tileList, OnTop(tileList, position));
        else
            base.ConstructAboveGroundTop(cell, tileList, position, small);
    }

    private Tile AssignSprites(Tile tile)
    {
        // Three sprites in a row are the faces of one box.
        for (int box = 0; box < tile.sprites.Length; box += 3)
        {
            // With more than six sprites the first face has three looks: 0 at 40%, 1 at 0.6 * 0.35
            // = 21%, and 2 at the remaining 39%.
            if (sprites.Length > 6)
                Show(
                    tile,
                    box,
                    sprites[
                        Rand.Bool(0.4f) ? 0
                        : Rand.Bool(0.35f) ? 1
                        : 2
                    ],
                    Either(3),
                    Either(5)
                );
            else if (sprites.Length > 3)
                Show(tile, box, Either(0), Either(2), Either(4));
            else
                Show(tile, box, sprites);
        }
        return tile;
    }
}
