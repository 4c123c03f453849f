using System.Numerics;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Graphics.Drawing;
using LumarOrrivane.Engine.Scene;

namespace LumarOrrivane.Engine.Ui.Widgets;

/// <summary>A tinted sprite over a rectangle; without a sprite, a plain one.</summary>
public sealed class Image : Graphic
{
    public Image() => BlocksPointer = true;

    public Sprite? Sprite { get; set; }
    public ImageMode Mode { get; set; }

    /// <summary>Canvas pixels to a logical pixel of a nine-slice border or a tile.</summary>
    public float PatternScale { get; set; } = 1;

    /// <summary>How far the picture reaches out of the rectangle, in logical pixels: room for a shadow or a glow.</summary>
    public float Outset { get; set; }

    /// <summary>Slides a tiled picture, in tiles.</summary>
    public Vector2 Scroll { get; set; }

    /// <summary>Adds light to what is behind instead of covering it.</summary>
    public bool Additive { get; set; }

    /// <summary>Draws the sprite's shape in its plain colour.</summary>
    public bool Silhouette { get; set; }

    internal override void Draw(QuadBuffer quads, float opacity)
    {
        var outset = new Vector2(Outset * PatternScale);
        var area = new Rect(Rect.Area.Min - outset, Rect.Area.Size + 2 * outset);
        if (Rect.Area.IsEmpty || (Sprite is null && Mode != ImageMode.Stretched))
            return;

        var sprite = Sprite ?? Sprite.White;
        var ink = new Ink(Shown.Faded(opacity), sprite.Page, Additive, Silhouette);
        ref readonly var space = ref Node.WorldMatrix;
        var ratio = area.Size / sprite.Size;
        switch (Mode)
        {
            case ImageMode.Fitted:
                quads.Add(space, Around(area.Center, sprite.Size * MathF.Min(ratio.X, ratio.Y)), sprite, ink);
                break;
            case ImageMode.Cropped:
                quads.AddPart(space, area, sprite, Around(Anchor.Center, ratio / MathF.Max(ratio.X, ratio.Y)), ink);
                break;
            case ImageMode.Tiled:
                quads.AddTiled(space, area, sprite, sprite.Size * PatternScale, Scroll, ink);
                break;
            case ImageMode.Stretched when sprite.Border != Vector4.Zero:
                DrawSliced(quads, area, sprite, ink);
                break;
            default:
                quads.Add(space, area, sprite, ink);
                break;
        }
    }

    private static Rect Around(Vector2 middle, Vector2 size) => new(middle - size / 2, size);

    private void DrawSliced(QuadBuffer quads, Rect area, Sprite sprite, Ink ink)
    {
        var low = new Vector2(sprite.Border.X, sprite.Border.Y);
        var high = new Vector2(sprite.Border.Z, sprite.Border.W);

        // Corners that would overlap shrink: both ways when the height is short, so that round ends stay round.
        var room = area.Size / (low + high);
        float scaleY = MathF.Min(PatternScale, room.Y);
        var scale = new Vector2(MathF.Min(scaleY, room.X), scaleY);

        ReadOnlySpan<Vector2> places = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> parts = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (int slice = 0; slice < 9; slice++)
        {
            var place = Cell(places, slice);
            if (!place.IsEmpty)
                quads.AddPart(Node.WorldMatrix, place, sprite, Cell(parts, slice), ink);
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> lines, int slice)
    {
        var (row, column) = Math.DivRem(slice, 3);
        var min = new Vector2(lines[column].X, lines[row].Y);
        return new(min, new Vector2(lines[column + 1].X, lines[row + 1].Y) - min);
    }
}
