using System.Numerics;
using SkiaSharp;

namespace LumarOrrivane.Baker.Atlas;

/// <summary>One sprite: its measures in logical pixels, and how to paint it.</summary>
/// <param name="Paint">
/// Draws on a clear canvas in logical pixels, from (0, 0) at the top left to (Width, Height).
/// Sprites are painted side by side on all cores.
/// </param>
public sealed record SpriteRecipe(string Name, float Width, float Height, Action<SKCanvas> Paint)
{
    public const float WorldTexels = 1.5f;

    /// <summary>In fractions of the size, from the bottom left.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f, 0.5f);

    /// <summary>Texels to the logical pixel.</summary>
    public float Texels { get; init; } = WorldTexels;

    /// <summary>The nine-slice margins: left, bottom, right, top.</summary>
    public Vector4 Border { get; init; }

    /// <summary>The file to blame when painting fails.</summary>
    public string? Origin { get; init; }

    public int TexelWidth => Math.Max(1, (int)MathF.Round(Width * Texels));
    public int TexelHeight => Math.Max(1, (int)MathF.Round(Height * Texels));
}
