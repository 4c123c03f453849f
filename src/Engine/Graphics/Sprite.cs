using System.Numerics;
using LumarOrrivane.Engine.Graphics.Drawing;

namespace LumarOrrivane.Engine.Graphics;

/// <summary>A picture in an atlas. The game deals in its logical size and pivot, never in its texels.</summary>
/// <param name="page">The atlas page that holds the texels.</param>
/// <param name="texels">Where they are, from the page's top left.</param>
/// <param name="size">In logical pixels.</param>
/// <param name="pivot">In fractions of the size, from the bottom left.</param>
public sealed class Sprite(string name, int page, Rect texels, Vector2 size, Vector2 pivot)
{
    public const float PixelsPerUnit = 100;

    /// <summary>A plain white square, one world unit wide.</summary>
    public static Sprite White => BuiltInPage.White;

    /// <summary>A white disc that fades towards its rim, one world unit wide.</summary>
    public static Sprite SoftDot => BuiltInPage.SoftDot;

    public string Name { get; } = name;
    public int Page { get; } = page;

    /// <summary>The stored texels, which show the <see cref="Inked"/> part.</summary>
    public Rect Texels { get; } = texels;

    /// <summary>The part that the atlas holds, in fractions of the size from the bottom left. The rest is clear.</summary>
    public Rect Inked { get; init; } = new(0, 0, 1, 1);

    /// <summary>In logical pixels.</summary>
    public Vector2 Size { get; } = size;

    public Vector2 Pivot { get; } = pivot;

    /// <summary>The nine-slice border in logical pixels: left (X), bottom (Y), right (Z) and top (W).</summary>
    public Vector4 Border { get; init; }

    /// <summary>The sprite's rectangle in world units, with the pivot at the origin.</summary>
    public Rect Bounds { get; } = new(-pivot * size / PixelsPerUnit, size / PixelsPerUnit);

    public Vector2 WorldSize => Bounds.Size;

    /// <summary>The three corners, in fractions of the size, of a sprite made by <see cref="CutTriangle"/>.</summary>
    internal Vector2[]? Triangle { get; private init; }

    /// <summary>The game's sprite of that name. One that is missing is a warning, and null.</summary>
    public static Sprite? Named(string name) => Atlas.Main.Expect(name);

    /// <summary>
    /// A sprite that shows one triangle of this one and keeps its size and pivot, so that the pieces, drawn at one
    /// place, make up the whole. The corners are in logical pixels from the bottom left.
    /// </summary>
    public Sprite CutTriangle(Vector2 a, Vector2 b, Vector2 c) =>
        new(Name, Page, Texels, Size, Pivot) { Inked = Inked, Triangle = [Within(a), Within(b), Within(c)] };

    /// <summary>The texel at a point given in fractions of the size from the bottom left.</summary>
    public Vector2 TexelAt(Vector2 fraction)
    {
        Vector2 offset = (fraction - Inked.Min) / Inked.Size * Texels.Size;
        return new Vector2(Texels.X + offset.X, Texels.YMax - offset.Y);
    }

    /// <summary>The texels of a part given in fractions of the size from the bottom left.</summary>
    public Rect TexelsOf(Rect part) =>
        new(TexelAt(new Vector2(part.X, part.YMax)), part.Size / Inked.Size * Texels.Size);

    public override string ToString() => Name;

    private Vector2 Within(Vector2 point) => Vector2.Clamp(point / Size, Inked.Min, Inked.Max);
}
