/*
 * Draws the glyphs of a laid out text in passes: outlines, then letters, then sprites and
 * underlines. Letters come from GlyphAtlas as pictures measured in ems, and Place scales them by
 * the font size and moves them to the pen. Space then takes the resulting box to where it is
 * drawn.
 */
using System.Numerics;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Graphics.Drawing;

namespace LumarOrrivane.Engine.Text.Glyphs;

/// <summary>Turns an arranged text into quads.</summary>
/// <param name="space">Takes the text's box to where it is drawn.</param>
/// <param name="pixelsPerUnit">Device pixels to a unit of the text's box.</param>
internal readonly struct TextPainter(QuadBuffer quads, Matrix4x4 space, float pixelsPerUnit)
{
    // In ems from the baseline.
    private const float UnderlineBottom = -0.17f;
    private const float UnderlineHeight = 0.055f;
    private const float SpriteBottom = -0.24f;
    private const float OutlineDrop = 0.025f;

    /// <summary>Only lines that reach into this band of the box are drawn.</summary>
    public (float Bottom, float Top) Visible { get; init; } = (float.MinValue, float.MaxValue);

    /// <summary>Puts baselines on whole device pixels. For upright text in the UI.</summary>
    public bool SnapsToPixels { get; init; }

    /// <summary>
    /// The outline pass covers the whole text first, so no outline lies over a neighbouring letter.
    /// Squaring the alpha makes outlines fade ahead of the letters: at 0.5 the outline gets a
    /// factor of 0.25.
    /// </summary>
    public void Paint(TextLayout text, Color color, Color outline)
    {
        if (outline.A > 0)
            PaintLetters(text, outline.Faded(color.A * color.A), isOutline: true);
        PaintLetters(text, color, isOutline: false);
        PaintSpritesAndUnderlines(text, color);
    }

    private void PaintLetters(TextLayout text, Color color, bool isOutline)
    {
        // Style -1 matches no index, so the first drawn glyph sets size and ink. They are kept
        // until the style changes, which relies on neighbouring glyphs of one style sharing a font
        // size. At 20 device pixels RasterSize gives 32.
        var (style, rasterSize, ink) = (-1, 0, default(Ink));
        foreach (ref readonly var glyph in text.Glyphs)
        {
            if (glyph.Face is null || glyph.IsBlank || !IsVisible(glyph))
                continue;
            if (glyph.Style != style)
            {
                style = glyph.Style;
                rasterSize = GlyphAtlas.RasterSize(glyph.Size * pixelsPerUnit);
                // An outline ignores the colour of a tag but follows its alpha.
                ink = new(isOutline ? color.Faded(text.Styles[style].Alpha ?? 1) : ColorOf(text.Styles[style], color));
            }

            var entry = GlyphAtlas.Get(glyph.Face, glyph.Id, rasterSize, isOutline);
            var shift = glyph.Offset - new Vector2(0, isOutline ? OutlineDrop : 0);
            if (entry.Page is not null)
                quads.AddGlyph(
                    space,
                    Place(glyph, new(entry.Ems.Min + shift, entry.Ems.Size)),
                    entry.Texels,
                    ink,
                    entry.Page
                );
        }
    }

    private void PaintSpritesAndUnderlines(TextLayout text, Color color)
    {
        foreach (ref readonly var glyph in text.Glyphs)
        {
            ref readonly var style = ref text.Styles[glyph.Style];
            if (glyph.Sprite is { } sprite && IsVisible(glyph))
            {
                // Scaled to a fixed height with its proportions kept: a 64 by 32 sprite becomes
                // 2.3 by 1.15 ems.
                var ems = new Rect(
                    new(glyph.Offset.X, SpriteBottom),
                    sprite.Size * (TextShaper.SpriteHeight / sprite.Size.Y)
                );
                var ink = new Ink(Color.White.WithAlpha(color.A * (style.Alpha ?? 1)), sprite.Page);
                quads.Add(space, Place(glyph, ems), sprite, ink);
            }
            else if (style.Underline && IsVisible(glyph))
            {
                // At least one device pixel thick: at 10 pixels to the em the height is 0.1
                // instead of 0.055. Each glyph, blanks included, draws a piece as wide as its
                // advance, so the pieces join up.
                float height = MathF.Max(UnderlineHeight, 1 / (glyph.Size * pixelsPerUnit));
                var line = Place(glyph, new(0, UnderlineBottom, glyph.Advance, height));
                quads.Add(space, line, Sprite.White.Texels, new(ColorOf(style, color), Sprite.White.Page));
            }
        }
    }

    private bool IsVisible(in Glyph glyph) =>
        glyph.Position.Y + 2 * glyph.Size > Visible.Bottom && glyph.Position.Y - glyph.Size < Visible.Top;

    /// <summary>
    /// Snapping rounds the baseline after the transform and then maps it back. With M42 100.3 and
    /// M22 2, a pen at 10 lands on 120.3, is rounded to 120 and becomes 9.85. It reads only M22 and
    /// M42, so it needs a space without rotation and with M22 other than zero.
    /// </summary>
    private Rect Place(in Glyph glyph, Rect ems)
    {
        var pen = glyph.Position;
        if (SnapsToPixels)
            pen.Y = (MathF.Round(space.M42 + pen.Y * space.M22) - space.M42) / space.M22;
        return new(pen + ems.Min * glyph.Size, ems.Size * glyph.Size);
    }

    private static Color ColorOf(in TextStyle style, Color color) =>
        (style.Rgb is { } rgb ? Color.Hex((uint)rgb, color.A) : color).Faded(style.Alpha ?? 1);
}
