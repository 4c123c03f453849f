using System.Numerics;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.World.Cells;

namespace LumarOrrivane.World.Tiles;

/// <summary>A kind of tile.</summary>
public class TileBaseType : JCore
{
    // TODO: top decorations, sprites and the kinds themselves.
    public Template<Tile> basePrefab = null!;
    public TileBehavior behavior = null!;

    public virtual Tile Construct(Cell c)
    {
        var tile = basePrefab.Spawn();
        tile.behavior = behavior;
        return tile.Instantiate(c, this);
    }

    public virtual void ConstructAboveGround(Cell cell, MyList<Tile> tileList, Vector3 position) =>
        tileList.Add(Construct(cell).AttachToGround(position));
}
