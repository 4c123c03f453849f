/*
 * Dresses and stands a tower, then settles it before a prop may be added, with a second right wall
 * for lists that have one.
 */
using System.Numerics;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.World.Cells;

namespace LumarOrrivane.World.Tiles.Kinds.Tall;

/// <summary>A plain square tower, which may carry a prop.</summary>
public sealed class TileMysticTower : TileBaseType
{
    public override void ConstructAboveGround(Cell cell, MyList<Tile> tileList, Vector3 position)
    {
        Tile tile = tileSprites.tileMysticTower.Spawn();
        // Only a list of four is taken to hold another wall at index 3; the length test also
        // spares other lists the random draw.
        bool otherWall = sprites.Length == 4 && Rand.Bool(0.33f);
        Show(tile, 0, sprites[0], sprites[otherWall ? 3 : 1], sprites[2]);
        tile.sprites[2].Node.SetLocalPosition(0, WallHeight, 0);
        Stand(tile, cell, tileList, position);
        SettleTower(tile);
        if (tile.behavior == actions.standard && Rand.Bool(0.2f))
            AddTopDestructible(cell, tileList, position, small: Rand.Bool(0.5f));
    }
}
