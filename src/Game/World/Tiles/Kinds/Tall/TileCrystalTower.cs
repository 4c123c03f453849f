/*
 * Draws a tower's template, wall pair and top from the seeded stream, then settles the tower and
 * may add a prop. The behaviour set in Construct is what later tells ConstructAboveGround whether
 * the top is free.
 */
using System.Numerics;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.World.Cells;

namespace LumarOrrivane.World.Tiles.Kinds.Tall;

/// <summary>A square tower, under a hovering prism or perhaps a prop. Its look is drawn from the seeded stream.</summary>
public sealed class TileCrystalTower : TileBaseType
{
    public override Tile Construct(Cell c)
    {
        bool floating = Rand.NextBool(0.2);
        Tile tile = (floating ? b.crystalTowerTop : b.crystalTower).Spawn();
        Show(tile, 0, sprites.AsSpan(Rand.NextBool(0.5) ? 0 : 3, 2));
        // The draw stands before the list test, so crystalTower2 uses up as many numbers of the
        // stream as other lists do.
        bool otherTop = Rand.NextBool(0.5) && sprites != tileSprites.crystalTower2;
        tile.sprites[2].Sprite = sprites[otherTop ? 5 : 2];
        RotateTop(tile);
        return Finish(tile, c, floating ? actions.crystalTowerFloating : actions.standard);
    }

    public override void ConstructAboveGround(Cell cell, MyList<Tile> tileList, Vector3 position)
    {
        base.ConstructAboveGround(cell, tileList, position);
        SettleTower(tileList.peek);
        // A hovering prism has another behaviour, which keeps a prop out of its place.
        if (tileList.peek.behavior == actions.standard && Rand.Bool(0.15f))
            AddTopDestructible(cell, tileList, position, small: Rand.Bool(0.25f));
    }
}
