using System.Numerics;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Graphics.Drawing;
using SkiaSharp;

namespace LumarOrrivane.Engine.Text.Glyphs;

/// <summary>Rasterises glyphs at the sizes at which they are seen, and packs them on shelves.</summary>
internal static class GlyphAtlas
{
    /// <summary>In ems, outside the letter.</summary>
    public const float OutlineWidth = 0.085f;

    private const int PageSize = 2048;
    private const int PagesKept = 3;
    private const int Padding = 2;
    private const int ShelfStep = 8;
    private const float SizesPerOctave = 4;
    private const float SmallestSize = 8;
    private const float LargestSize = 400;

    // Small text is drawn from a larger picture, so that it can sit between pixels and stay even.
    private const float Oversampling = 1.6f;
    private const float LargestOversampledSize = 76;

    private static readonly Dictionary<long, Entry> Entries = [];
    private static readonly Dictionary<int, (int X, int Y)> ShelfEndsByHeight = [];
    private static readonly List<GlyphPage> Pages = [];
    private static readonly SKFont Font = new() { Hinting = SKFontHinting.None };
    private static int pageIndex;
    private static int nextShelfY;

    /// <summary>The size to rasterise at for text of so many device pixels to the em. Animated text shares a few.</summary>
    public static int RasterSize(float pixels)
    {
        float wanted = MathF.Max(pixels, MathF.Min(pixels * Oversampling, LargestOversampledSize));
        float octaves = MathF.Log2(Math.Clamp(wanted, SmallestSize, LargestSize));
        return (int)MathF.Round(MathF.Pow(2, MathF.Ceiling(octaves * SizesPerOctave) / SizesPerOctave));
    }

    /// <summary>Starts over once stale sizes have piled up. Only between frames does no quad point into the pages.</summary>
    public static void BeginFrame()
    {
        if (pageIndex < PagesKept)
            return;
        Entries.Clear();
        ShelfEndsByHeight.Clear();
        pageIndex = nextShelfY = 0;
        foreach (var page in Pages)
        {
            Array.Clear(page.Pixels);
            page.MarkChanged(0, PageSize);
        }
    }

    public static Entry Get(FontFace face, ushort glyph, int size, bool outline)
    {
        long key = (long)face.Id << 48 | (long)size << 32 | (outline ? 1L << 16 : 0) | glyph;
        return Entries.TryGetValue(key, out var entry) ? entry : Entries[key] = Rasterise(face, glyph, size, outline);
    }

    private static unsafe Entry Rasterise(FontFace face, ushort glyph, int size, bool outline)
    {
        (Font.Typeface, Font.Size) = (face.Typeface, size);
        using var path = Font.GetGlyphPath(glyph);
        if (path is null || path.IsEmpty)
            return default;

        float reach = outline ? OutlineWidth * size : 0;
        var box = SKRectI.Ceiling(SKRect.Inflate(path.TightBounds, reach + Padding, reach + Padding), outwards: true);
        var (page, x, y) = Reserve(box.Width, box.Height);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            StrokeWidth = 2 * reach,
            StrokeJoin = SKStrokeJoin.Round,
        };
        fixed (byte* corner = &page.Pixels[y * PageSize + x])
        {
            using var surface = SKSurface.Create(
                new SKImageInfo(box.Width, box.Height, SKColorType.Alpha8),
                (nint)corner,
                PageSize
            );
            surface.Canvas.Translate(-box.Left, -box.Top);
            surface.Canvas.DrawPath(path, paint);
            paint.IsStroke = true;
            if (outline)
                surface.Canvas.DrawPath(path, paint);
        }
        page.MarkChanged(y, box.Height);

        var extent = new Vector2(box.Width, box.Height);
        return new(page, new(new(x, y), extent), new(new Vector2(box.Left, -box.Bottom) / size, extent / size));
    }

    private static (GlyphPage Page, int X, int Y) Reserve(int width, int height)
    {
        int shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!ShelfEndsByHeight.TryGetValue(shelfHeight, out var end) || end.X + width > PageSize)
        {
            if (nextShelfY + shelfHeight > PageSize)
            {
                ShelfEndsByHeight.Clear();
                (pageIndex, nextShelfY) = (pageIndex + 1, 0);
            }
            end = (0, nextShelfY);
            nextShelfY += shelfHeight;
        }
        if (pageIndex == Pages.Count)
            Pages.Add(new(PageSize, PageSize));

        ShelfEndsByHeight[shelfHeight] = (end.X + width, end.Y);
        return (Pages[pageIndex], end.X, end.Y);
    }

    /// <summary>A glyph's picture, and where it lies from the pen, in ems. A blank has no page.</summary>
    public readonly record struct Entry(GlyphPage? Page, Rect Texels, Rect Ems);
}
