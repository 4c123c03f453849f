using System.Numerics;
using System.Runtime.InteropServices;

namespace LumarOrrivane.Engine.Graphics.Drawing;

/// <summary>A corner of a quad, laid out as the renderer reads it.</summary>
/// <param name="Texel">From the top left of the page, in texels.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector2 Texel, Ink Ink);
