using System.Runtime.InteropServices;

namespace LumarOrrivane.Engine.Graphics.Drawing;

/// <summary>How a quad is coloured. It rides on the vertices, so changing it breaks no batch.</summary>
/// <param name="page">The atlas page to sample.</param>
/// <param name="additive">Adds light to what is behind instead of covering it.</param>
/// <param name="silhouette">Takes only the shape from the texture and fills it with the tint.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly struct Ink(Color tint, int page = 0, bool additive = false, bool silhouette = false)
{
    public uint Tint { get; } = tint.Packed;

    /// <summary>From the lowest byte: the page, then 0 or 1 each for additive, silhouette and glyph.</summary>
    public uint Style { get; private init; } = (uint)page | (additive ? 1u << 8 : 0) | (silhouette ? 1u << 16 : 0);

    public int Page => (byte)Style;

    /// <summary>The same ink, sampling the batch's glyph page instead of the atlas.</summary>
    internal Ink ForGlyph => this with { Style = Style | 1u << 24 };
}
