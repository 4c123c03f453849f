using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.World.Cells;

namespace LumarOrrivane.World.Tiles.Kinds.Ground;

/// <summary>A cube of ground: a left side, a right side and a top that is turned at random.</summary>
public class TileCube : TileBaseType
{
    /// <summary>Lighter, darker, warmer and cooler stones, so that a floor of one kind still reads as single cells.</summary>
    private static readonly Color[] Shades =
    [
        new(1, 1, 1, 1),
        new(1, 0.96f, 0.94f, 1),
        new(0.93f, 0.97f, 0.98f, 1),
        new(0.94f, 0.93f, 0.95f, 1),
        new(0.92f, 0.88f, 0.92f, 1),
        new(0.86f, 0.87f, 0.9f, 1),
    ];

    public override Tile Construct(Cell c)
    {
        Tile tile = b.tileCube.Spawn();
        Dress(tile);
        RotateTop(tile);
        Finish(tile, c);
        tile.tint = Shades[tile.int2 % Shades.Length];
        tile.SetColor(Color.White);
        return tile;
    }

    protected virtual void Dress(Tile tile) => Show(tile, 0, sprites.AsSpan(0, 3));
}
