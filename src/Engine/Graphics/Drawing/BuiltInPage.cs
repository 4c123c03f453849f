/*
 * Paints a row of three square cells, a solid block, a dot that fades from its centre and a disc
 * with a firmer core, and describes each as a sprite. Paint and InCell share the cell and margin
 * constants, so the texels match the painted shapes.
 */
using System.Numerics;

namespace LumarOrrivane.Engine.Graphics.Drawing;

/// <summary>Atlas page 0: the few white shapes that the engine itself draws with.</summary>
public static class BuiltInPage
{
    public const int Width = 3 * Cell;
    public const int Height = Cell;

    private const int Cell = 128;
    private const int Margin = 16;
    private const float Radius = Cell / 2 - Margin;

    internal static Sprite White { get; } = InCell(0, nameof(White));
    internal static Sprite SoftDot { get; } = InCell(1, nameof(SoftDot));
    internal static Sprite Shadow { get; } = InCell(2, nameof(Shadow));

    /// <summary>The page as premultiplied RGBA bytes, top row first.</summary>
    public static byte[] Paint()
    {
        var pixels = new byte[Width * Height * 4];
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                // The half samples each pixel at its middle. Dividing by Radius, 48, puts distance
                // 1 where the sprite's texels end.
                var fromCentre = new Vector2(x % Cell + 0.5f, y + 0.5f) - new Vector2(Cell / 2);
                float opacity = Opacity(x / Cell, fromCentre.Length() / Radius);
                // White premultiplied by its opacity has that opacity in all four channels, so one
                // value fills the pixel.
                pixels.AsSpan((y * Width + x) * 4, 4).Fill((byte)MathF.Round(opacity * 255));
            }
        }
        return pixels;
    }

    private static float Opacity(int cell, float distance) =>
        cell switch
        {
            0 => 1,
            1 => FadeOut(distance, from: 0),
            _ => FadeOut(distance, from: 0.55f),
        };

    private static float FadeOut(float distance, float from)
    {
        // Full up to from, zero at distance 1, then eased at both ends: for the shadow, 0.775
        // gives t = 0.5 and opacity 0.5.
        float t = Math.Clamp((1 - distance) / (1 - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    private static Sprite InCell(int cell, string name) =>
        new(
            name,
            page: 0,
            new Rect(cell * Cell + Margin, Margin, 2 * Radius, 2 * Radius),
            new Vector2(Sprite.PixelsPerUnit),
            new Vector2(0.5f)
        );
}
