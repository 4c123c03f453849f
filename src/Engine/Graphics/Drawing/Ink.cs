using System.Runtime.InteropServices;

namespace LumarOrrivane.Engine.Graphics.Drawing;

/// <summary>How a quad is coloured. It rides on the vertices, so changing it breaks no batch.</summary>
/// <param name="page">The atlas page to sample; ignored when drawing from a glyph page.</param>
/// <param name="additive">Adds light to what is behind instead of covering it.</param>
/// <param name="silhouette">Takes only the shape from the texture and fills it with the tint.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly struct Ink(Color tint, int page = 0, bool additive = false, bool silhouette = false)
{
    public readonly uint Tint = tint.Packed;

    /// <summary>From the lowest byte: the page, then 0 or 1 for additive, then 0 or 1 for silhouette.</summary>
    public readonly uint Style = (uint)page | (additive ? 1u << 8 : 0) | (silhouette ? 1u << 16 : 0);
}
