/*
 * Dresses one template as either a bare tower or one with a hovering cube, drawing walls and top
 * separately so that they mix freely. ConstructAboveGround then settles the tower and may add a
 * prop.
 */
using System.Numerics;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.World.Cells;

namespace LumarOrrivane.World.Tiles.Kinds.Tall;

/// <summary>A square tower over which a small cube may hover. Its look is drawn from the seeded stream.</summary>
public sealed class TileEmberTower : TileBaseType
{
    private const double UsualFaceChance = 0.6;

    public override Tile Construct(Cell c)
    {
        bool floating = Rand.NextBool(0.2);
        Tile tile = tileSprites.tileEmberTower.Spawn();
        // The top is sprite 4 with chance 0.6, sprite 5 with 0.4 * 0.6 = 0.24, and the rare sprite
        // 6 with 0.16.
        Show(tile, 0, EitherFixed(0), EitherFixed(2), Rand.NextBool(UsualFaceChance) ? sprites[4] : EitherFixed(5));
        if (floating)
        {
            tile.int1 = Rand.sign;
            Show(tile, 3, sprites.AsSpan(7, 3));
        }
        else
        {
            // The template carries the cube either way, so a bare tower has to hide it.
            HideBox(tile, 3);
        }

        tile.sprites[2].Node.SetLocalPosition(0, WallHeight, 0);
        if (rotateTop)
            RotateTop(tile);
        return Finish(tile, c, floating ? AnyFloating() : actions.standard);
    }

    public override void ConstructAboveGround(Cell cell, MyList<Tile> tileList, Vector3 position)
    {
        base.ConstructAboveGround(cell, tileList, position);
        SettleTower(tileList.peek);
        if (Rand.Bool(0.15f))
            AddTopDestructible(cell, tileList, position, small: Rand.Bool(0.25f));
    }

    /// <summary>
    /// The alternate must directly follow the usual sprite in the list.
    /// </summary>
    private Sprite? EitherFixed(int usual) => sprites[Rand.NextBool(UsualFaceChance) ? usual : usual + 1];
}
