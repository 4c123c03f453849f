using System.Numerics;
using LumarOrrivane.Engine.Graphics.Drawing;
using LumarOrrivane.Engine.Scene;

namespace LumarOrrivane.Engine.Graphics;

/// <summary>A layer of sky that fills the screen behind the world, whatever the camera does.</summary>
public sealed class Backdrop(Sprite? sprite = null) : Component
{
    private static readonly List<Backdrop> Layers = [];

    public Sprite? Sprite { get; set; } = sprite;
    public Color Color { get; set; } = Color.White;
    public bool Additive { get; set; }

    /// <summary>Higher layers cover lower ones.</summary>
    public int Order { get; init; }

    /// <summary>
    /// The height of one copy of a repeating sprite, as a share of the screen's shorter side. At 0 a single copy
    /// covers the screen, keeping its shape, and does not move.
    /// </summary>
    public float TileHeight { get; set; }

    /// <summary>Copies scrolled for each world unit that the camera moves across the screen.</summary>
    public float Parallax { get; set; }

    /// <summary>Copies scrolled each second.</summary>
    public Vector2 Drift { get; set; }

    internal static void DrawAll(QuadBuffer quads, in WorldView view)
    {
        foreach (Backdrop layer in Layers)
        {
            if (layer is { Sprite: { } picture, Color.A: > 0 })
                layer.Draw(quads, view, picture);
        }
    }

    protected override void OnEnable() => Layers.Insert(Layers.FindLastIndex(layer => layer.Order <= Order) + 1, this);

    protected override void OnDisable() => Layers.Remove(this);

    private void Draw(QuadBuffer quads, in WorldView view, Sprite picture)
    {
        var ink = new Ink(Color, picture.Page, Additive);
        Vector2 screen = view.ScreenSize;
        if (TileHeight <= 0)
        {
            Vector2 size = picture.Size * Math.Max(screen.X / picture.Size.X, screen.Y / picture.Size.Y);
            quads.Add(Matrix4x4.Identity, new Rect((screen - size) / 2, size), picture, ink);
            return;
        }

        Vector2 tile = picture.Size * (TileHeight * Math.Min(screen.X, screen.Y) / picture.Size.Y);
        var travelled = new Vector2(Vector3.Dot(view.Position, view.Right), Vector3.Dot(view.Position, view.Up));
        float seconds = (float)(GameLoop.Time + view.Blend * GameLoop.StepSeconds);
        Vector2 scroll = travelled * Parallax + Drift * seconds;
        quads.AddTiled(Matrix4x4.Identity, new Rect(Vector2.Zero, screen), picture, tile, scroll, ink);
    }
}
