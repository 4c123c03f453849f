/*
 * Holds a colour as four floats and converts it to and from bytes and hex text. Arithmetic such as
 * multiplying or fading leaves channels unclamped, so they may pass 1 until Packed clamps them for
 * the vertices. Both Hex overloads and TryParseHex end in FromBytes, which maps 0..255 to 0..1.
 */
using System.Globalization;
using System.Numerics;

namespace LumarOrrivane.Engine.Graphics;

/// <summary>Red, green, blue and straight alpha, each from 0 to 1. Values beyond that are clamped when drawn.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Yellow = new(1, 1, 0);
    public static readonly Color Cyan = new(0, 1, 1);

    /// <summary>One byte a channel, red in the lowest.</summary>
    public readonly uint Packed
    {
        get
        {
            // Adding a half makes the integer casts below round to nearest instead of down: 0.5
            // becomes 127.5, then 128. Clamping first keeps each channel within its own eight
            // bits. Opaque red packs to 0xFF0000FF.
            Vector4 bytes = Vector4.Clamp(new Vector4(R, G, B, A), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
            return (uint)((int)bytes.X | (int)bytes.Y << 8 | (int)bytes.Z << 16 | (int)bytes.W << 24);
        }
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From a number written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb).WithAlpha(alpha);

    /// <summary>From "#rrggbb" or "#rrggbbaa"; the "#" is optional.</summary>
    public static Color Hex(string text) =>
        TryParseHex(text, out Color color) ? color : throw new FormatException($"'{text}' is not a colour.");

    public static bool TryParseHex(ReadOnlySpan<char> text, out Color color)
    {
        ReadOnlySpan<char> digits = text.StartsWith('#') ? text[1..] : text;
        // On failure the caller is left with all zeros, alpha included, since default skips the
        // constructor's alpha of 1.
        color = default;
        if (
            digits.Length is not (6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint value)
        )
            return false;
        // Eight digits carry alpha in the lowest byte, so it is shifted out before the rest is
        // read as 0xRRGGBB: "ff000080" gives red with alpha 128 / 255, about 0.5.
        color = digits.Length == 6 ? Hex(value) : Hex(value >> 8, (byte)value / 255f);
        return true;
    }

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary><paramref name="t"/> is clamped to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float t)
    {
        t = Math.Clamp(t, 0, 1);
        return new Color(
            float.Lerp(from.R, to.R, t),
            float.Lerp(from.G, to.G, t),
            float.Lerp(from.B, to.B, t),
            float.Lerp(from.A, to.A, t)
        );
    }

    public readonly Color WithAlpha(float alpha) => new(R, G, B, alpha);

    /// <summary>The colour with its alpha multiplied.</summary>
    public readonly Color Faded(float opacity) => new(R, G, B, A * opacity);
}
