using System.Numerics;

namespace LumarOrrivane.Engine.Graphics.Drawing;

/// <summary>One picture as plain data: four passes of quads, drawn in the order they are declared here.</summary>
public sealed class DrawList
{
    /// <summary>Terrain in world units, near to far: cut out by alpha, and writing depth.</summary>
    public QuadBuffer Solid { get; } = new();

    /// <summary>Backdrops in device pixels. They show only where no terrain does.</summary>
    public QuadBuffer Sky { get; } = new();

    /// <summary>Everything else in the world, far to near: blended, and hidden by terrain in front of it.</summary>
    public QuadBuffer Translucent { get; } = new();

    /// <summary>The UI, in device pixels from the bottom left. Its z is ignored.</summary>
    public QuadBuffer Overlay { get; } = new();

    public int Width { get; private set; }
    public int Height { get; private set; }
    public Color Background { get; set; }

    /// <summary>Takes world units to the cube from -1 to 1, with z growing away from the camera.</summary>
    public Matrix4x4 WorldToClip { get; set; }

    /// <summary>How many calls the renderer needs for the picture.</summary>
    public int DrawCalls =>
        Solid.Batches.Length + Sky.Batches.Length + Translucent.Batches.Length + Overlay.Batches.Length;

    public void Begin(int width, int height)
    {
        (Width, Height) = (width, height);
        Background = Color.Black;
        WorldToClip = Matrix4x4.Identity;
        Solid.Clear();
        Sky.Clear();
        Translucent.Clear();
        Overlay.Clear();
    }
}
