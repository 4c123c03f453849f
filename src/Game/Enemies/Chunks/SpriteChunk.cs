using System.Numerics;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Engine.Graphics;

namespace LumarOrrivane.Enemies.Chunks;

/// <summary>One triangle of a sprite, with the directions in which it lies, in degrees.</summary>
/// <param name="angleBottom">Seen from the sprite's bottom left corner.</param>
/// <param name="angleCenter">Seen from its centre: positive in the upper half.</param>
public sealed record SpriteChunk(Sprite sprite, float angleBottom, float angleCenter)
{
    public const int PiecesPerPicture = 8;

    // The corners of the eight triangles, on a grid of 3 x 3 points numbered row by row from the bottom left:
    // the four quarters of a diamond, and the four corners outside it.
    private static readonly (int A, int B, int C)[] Triangles =
    [
        (0, 3, 1),
        (1, 3, 4),
        (1, 4, 5),
        (1, 5, 2),
        (3, 6, 7),
        (3, 7, 4),
        (4, 7, 5),
        (5, 7, 8),
    ];

    /// <summary>The eight pieces of a sprite; none if it is missing.</summary>
    public static SpriteChunk[] Cut(string spriteName) =>
        Sprite.Named(spriteName) is { } whole
            ? [.. Triangles.Select(corners => Cut(whole, Point(corners.A), Point(corners.B), Point(corners.C)))]
            : [];

    private static Vector2 Point(int number) => new Vector2(number % 3, number / 3) / 2;

    private static SpriteChunk Cut(Sprite whole, Vector2 a, Vector2 b, Vector2 c)
    {
        Vector2 middle = (a + b + c) / 3;
        return new SpriteChunk(
            whole.CutTriangle(a * whole.Size, b * whole.Size, c * whole.Size),
            Mathm.Atan2Deg(middle.Y, middle.X),
            Mathm.Atan2Deg(middle.Y - 0.5f, middle.X - 0.5f)
        );
    }
}
