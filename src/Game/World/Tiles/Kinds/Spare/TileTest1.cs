/*
 * Hands each request to the next kind in a short list, wrapping at its end; a subclass swaps the
 * list and keeps the turn-taking.
 */
using System.Numerics;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.World.Cells;

namespace LumarOrrivane.World.Tiles.Kinds.Spare;

/// <summary>Builds the crystal grounds in turn, to compare them side by side.</summary>
public class TileTest1 : TileBaseType
{
    /// <summary>
    /// Starts at -1 because NextKind steps before it reads, so the first pick is index 0.
    /// </summary>
    private int counter = -1;

    protected virtual TileBaseType[] tiles =>
        [tileDB.crystalGround1, tileDB.crystalGround2, tileDB.crystalGround3, tileDB.crystalGround4];

    public override Tile Construct(Cell c) => NextKind().Construct(c);

    public override void ConstructAboveGround(Cell cell, MyList<Tile> tileList, Vector3 position) =>
        NextKind().ConstructAboveGround(cell, tileList, position);

    private TileBaseType NextKind() => tiles[counter = (counter + 1) % tiles.Length];
}
