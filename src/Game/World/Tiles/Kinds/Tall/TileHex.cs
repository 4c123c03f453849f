using System.Numerics;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.World.Cells;

namespace LumarOrrivane.World.Tiles.Kinds.Tall;

/// <summary>A six-sided column on a low step, which may carry a prop.</summary>
public sealed class TileHex : TileBaseType
{
    public const float StepHeight = 0.076f;

    /// <summary>The left corner of the column's front wall, within the cell.</summary>
    public static readonly Vector3 Corner = new(0.093f, 0, 0.397f);

    /// <summary>From there to that wall's right corner.</summary>
    public static readonly Vector3 FrontWall = new(0.311127f, 0, -0.311127f);

    private const float TopClearance = 0.002f;

    public override Tile Construct(Cell c)
    {
        Tile tile = tileSprites.tileHexTower.Spawn();
        Sprite? band = sprites[4];
        Sprite? tread = sprites[2];
        Sprite? riser = sprites.Length == 6 ? tread : sprites[7];
        Show(tile, 0, sprites[1], sprites[0], sprites[3], sprites[5], band, band, band);
        Show(tile, 7, riser, riser, riser, tread, tread, tread);
        RotateHexTop(tile);
        Raise(tile);
        return Finish(tile, c);
    }

    public override void ConstructAboveGround(Cell cell, MyList<Tile> tileList, Vector3 position)
    {
        base.ConstructAboveGround(cell, tileList, position);
        if (Rand.Bool(0.15f))
            AddTopDestructible(cell, tileList, position, small: true);
    }

    private static void RotateHexTop(Tile tile) => tile.sprites[3].Node.SetLocalEuler(0, 0, 60 * Rand.Range(6));

    // The walls hang from the top, so a lowered column ends inside the ground.
    private void Raise(Tile tile)
    {
        float full = WallHeight + StepHeight;
        float top = Rand.Bool(SinkChance) ? Lowered(full, DeepestSink) : full;
        Vector3 drop = Vector3.UnitY * -WallHeight;
        tile.sprites[0].Node.LocalPosition = drop;
        tile.sprites[1].Node.LocalPosition = drop;
        tile.sprites[2].Node.LocalPosition = drop + FrontWall;
        tile.sprites[4].Node.LocalPosition = -drop;
        GroupOf(tile, 0).LocalPosition = Corner with { Y = top };
        tile.height = top + TopClearance;
    }
}
