using System.Numerics;
using LumarOrrivane.Engine.Graphics.Drawing;
using LumarOrrivane.Engine.Scene;

namespace LumarOrrivane.Engine.Graphics;

/// <summary>Draws a sprite in its node's x-y plane, both faces, with the pivot at the node.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : WorldDrawable
{
    private const int OutlineCopies = 8;

    /// <summary>World units by which a wall gives way, so that its edge does not speckle the floor it meets.</summary>
    private const float WallSetback = 0.004f;

    public SpriteRenderer()
        : this(sprite: null) { }

    /// <summary>Shows the game's sprite of that name, or nothing if there is none.</summary>
    public SpriteRenderer(string spriteName)
        : this(Sprite.Named(spriteName)) { }

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Multiplies the sprite's colours.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Mirrors the sprite about its pivot.</summary>
    public bool FlipX { get; set; }

    /// <inheritdoc cref="FlipX"/>
    public bool FlipY { get; set; }

    /// <summary>Terrain: cut out by alpha and hiding what is behind it. While faded it is drawn like the rest.</summary>
    public bool Solid { get; set; }

    /// <summary>Adds light to what is behind instead of covering it.</summary>
    public bool Additive { get; set; }

    /// <summary>Draws the sprite's shape in plain <see cref="Color"/>.</summary>
    public bool Silhouette { get; set; }

    /// <summary>Repeats the sprite to fill <see cref="Size"/> instead of drawing it once.</summary>
    public bool Tiled { get; set; }

    /// <summary>The area that a tiled sprite fills, in world units before the node's scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Slides the picture within its area, wrapping round; in widths and heights of the sprite.</summary>
    public Vector2 Scroll { get; set; }

    /// <summary>The colour of a line round the sprite's shape; clear for none.</summary>
    public Color Outline { get; set; }

    /// <summary>In world units before the node's scale.</summary>
    public float OutlineWidth { get; set; } = 0.025f;

    /// <summary>Lays a <see cref="BlobShadow"/> on the ground below the node.</summary>
    public bool CastsShadow { get; set; }

    /// <summary>In world units before the node's scale; 0 takes it from the sprite.</summary>
    public float ShadowWidth { get; set; }

    /// <summary>The rectangle covered in the node's space, before flips; empty without a sprite.</summary>
    public Rect LocalBounds =>
        Sprite is null ? default
        : Tiled ? new Rect(-Sprite.Pivot * Size, Size)
        : Sprite.Bounds;

    internal override bool IsSolid => Solid && Color.A >= 1;

    /// <summary>Takes over the sprite and every setting of another renderer.</summary>
    public void CopyFrom(SpriteRenderer other)
    {
        (Sprite, Color, FlipX, FlipY) = (other.Sprite, other.Color, other.FlipX, other.FlipY);
        (Solid, Additive, Silhouette) = (other.Solid, other.Additive, other.Silhouette);
        (Tiled, Size, Scroll) = (other.Tiled, other.Size, other.Scroll);
        (Outline, OutlineWidth) = (other.Outline, other.OutlineWidth);
        (CastsShadow, ShadowWidth) = (other.CastsShadow, other.ShadowWidth);
        (SortOrder, DepthBias, Enabled) = (other.SortOrder, other.DepthBias, other.Enabled);
    }

    protected internal override bool IsVisible(in WorldView view, Vector3 position)
    {
        if (Sprite is null || Color.A <= 0)
            return false;
        Rect bounds = LocalBounds;
        Vector2 reach = Vector2.MaxNative(Vector2.Abs(bounds.Min), Vector2.Abs(bounds.Max));
        ref readonly Matrix4x4 space = ref Node.WorldMatrix;
        return view.Sees(position, space.X.Length() * reach.X + space.Y.Length() * reach.Y);
    }

    protected internal override void Draw(QuadBuffer quads, in Matrix4x4 space, in WorldView view)
    {
        Sprite sprite = Sprite!;
        Matrix4x4 flipped = space;
        if (FlipX)
            flipped.X = -flipped.X;
        if (FlipY)
            flipped.Y = -flipped.Y;
        flipped.Translation -= view.Forward * (Solid ? TerrainNudge(flipped) : GroundClearance(flipped, view));

        if (Outline.A > 0)
            DrawOutline(quads, flipped, sprite);
        DrawShape(quads, flipped, sprite, new Ink(Color, sprite.Page, Additive, Silhouette));
    }

    internal override void DrawShadow(QuadBuffer quads, in WorldView view, Vector3 position)
    {
        if (!CastsShadow || Sprite is null)
            return;
        float width = ShadowWidth > 0 ? ShadowWidth : Sprite.WorldSize.X * BlobShadow.ShareOfSpriteWidth;
        BlobShadow.Draw(quads, view, position, width * Node.WorldMatrix.X.Length(), Color.A);
    }

    private static Vertex Corner(in Matrix4x4 space, Sprite sprite, Vector2 fraction, Ink ink)
    {
        var local = new Vector3(sprite.Bounds.Min + fraction * sprite.Bounds.Size, 0);
        return new Vertex(Vector3.Transform(local, space), sprite.TexelAt(fraction), ink);
    }

    private static float TerrainNudge(in Matrix4x4 space) => MathF.Abs(space.Y.Y) > 0.1f ? -WallSetback : 0;

    // A sprite that faces the camera leans back, so the ground would cut off whatever hangs below its pivot. This is
    // how far towards the camera it must go for its lowest corner to be level with the pivot.
    private float GroundClearance(in Matrix4x4 space, in WorldView view)
    {
        const float Tolerance = 0.05f;

        float tilt =
            MathF.Abs(Vector3.Dot(space.X.AsVector3(), view.Forward))
            + MathF.Abs(Vector3.Dot(space.Y.AsVector3(), view.Forward));
        if (tilt > Tolerance * space.Y.Length() || view.Forward.Y > -Tolerance)
            return 0;
        Rect bounds = LocalBounds;
        var rise = new Vector2(space.X.Y, space.Y.Y);
        float lowest = Vector2.Sum(Vector2.MinNative(bounds.Min * rise, bounds.Max * rise));
        return lowest < 0 ? lowest / view.Forward.Y : 0;
    }

    // A ring of silhouettes behind the sprite needs no shader of its own and no room round it in the atlas.
    private void DrawOutline(QuadBuffer quads, in Matrix4x4 space, Sprite sprite)
    {
        var ink = new Ink(Outline.Faded(Color.A * Color.A), sprite.Page, silhouette: true);
        Matrix4x4 shifted = space;
        for (int i = 0; i < OutlineCopies; i++)
        {
            (float sin, float cos) = MathF.SinCos(i * MathF.Tau / OutlineCopies);
            shifted.W = space.W + (space.X * cos + space.Y * sin) * OutlineWidth;
            DrawShape(quads, shifted, sprite, ink);
        }
    }

    private void DrawShape(QuadBuffer quads, in Matrix4x4 space, Sprite sprite, Ink ink)
    {
        if (sprite.Triangle is [var a, var b, var c])
        {
            Vertex last = Corner(space, sprite, c, ink);
            quads.Add(Corner(space, sprite, a, ink), Corner(space, sprite, b, ink), last, last);
        }
        else if (Tiled || Scroll != Vector2.Zero)
        {
            quads.AddTiled(space, LocalBounds, sprite, sprite.WorldSize, Scroll, ink);
        }
        else
        {
            quads.Add(space, sprite.Bounds, sprite, ink);
        }
    }
}
