using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace LumarOrrivane.Baker.Atlas;

/// <summary>A sprite's texels, premultiplied RGBA from the top left, and no more of them than it needs.</summary>
/// <param name="Row">Its line of the manifest, but for the page and the place there.</param>
public sealed record Picture(ManifestRow Row, byte[] Texels)
{
    /// <summary>Texels around each picture that repeat its edge, so that filtering never reaches a neighbour.</summary>
    public const int Padding = 4;

    /// <summary>How far, out of 255, any channel of any texel may be off when a soft picture is kept smaller.</summary>
    private const int UnseenError = 6;

    private const int SmallestReducedSide = 16;

    private static readonly float[] Reductions = [0.25f, 0.35f, 0.5f, 0.7f];
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    public SKSizeI PaddedSize => new(Row.W + 2 * Padding, Row.H + 2 * Padding);

    public static Picture Of(SpriteRecipe sprite)
    {
        using SKBitmap whole = Reduce(Paint(sprite));
        SKRectI kept = InkedPart(whole);
        var trim = new Vector4(kept.Left, whole.Height - kept.Bottom, whole.Width - kept.Right, kept.Top);
        var size = new Vector2(sprite.Width, sprite.Height);
        var row = new ManifestRow(
            sprite.Name,
            "",
            0,
            0,
            kept.Width,
            kept.Height,
            size,
            sprite.Pivot,
            sprite.Border,
            trim
        );
        return new Picture(row, Cut(whole, kept));
    }

    /// <summary>Copies the picture and its padding to a page, from that top left corner on.</summary>
    public void Stamp(SKBitmap page, int left, int top)
    {
        var source = MemoryMarshal.Cast<byte, uint>(Texels.AsSpan());
        var target = MemoryMarshal.Cast<byte, uint>(page.GetPixelSpan());
        for (int y = 0, stride = page.Width; y < PaddedSize.Height; y++)
        {
            var from = source.Slice(Math.Clamp(y - Padding, 0, Row.H - 1) * Row.W, Row.W);
            var to = target.Slice((top + y) * stride + left, PaddedSize.Width);
            to[..Padding].Fill(from[0]);
            from.CopyTo(to[Padding..]);
            to[^Padding..].Fill(from[^1]);
        }
    }

    private static SKBitmap Paint(SpriteRecipe sprite)
    {
        var painted = new SKBitmap(sprite.TexelWidth, sprite.TexelHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(painted);
        canvas.Clear();
        canvas.Scale(painted.Width / sprite.Width, painted.Height / sprite.Height);
        sprite.Paint(canvas);
        return painted;
    }

    /// <summary>Glows, mists and gradients look the same stretched from far fewer texels. A sharp edge keeps them all.</summary>
    private static SKBitmap Reduce(SKBitmap full)
    {
        foreach (float share in Reductions)
        {
            var size = new SKSizeI((int)(full.Width * share), (int)(full.Height * share));
            if (Math.Min(size.Width, size.Height) < SmallestReducedSide)
                continue;
            SKBitmap reduced = full.Resize(size, Smooth);
            using SKBitmap stretched = reduced.Resize(full.Info, Smooth);
            if (LookAlike(full.GetPixelSpan(), stretched.GetPixelSpan()))
            {
                full.Dispose();
                return reduced;
            }
            reduced.Dispose();
        }
        return full;
    }

    private static bool LookAlike(ReadOnlySpan<byte> first, ReadOnlySpan<byte> second)
    {
        for (int i = 0; i < first.Length; i++)
        {
            if (Math.Abs(first[i] - second[i]) > UnseenError)
                return false;
        }
        return true;
    }

    /// <summary>All that is not clear, with one clear texel round it for the filter to fade into.</summary>
    private static SKRectI InkedPart(SKBitmap whole)
    {
        var texels = MemoryMarshal.Cast<byte, uint>(whole.GetPixelSpan());
        SKRectI? inked = null;
        for (int y = 0, width = whole.Width; y < whole.Height; y++)
        {
            var line = texels.Slice(y * width, width);
            if (!line.ContainsAnyExcept(0u))
                continue;
            var span = new SKRectI(line.IndexOfAnyExcept(0u), y, line.LastIndexOfAnyExcept(0u) + 1, y + 1);
            inked = SKRectI.Union(inked ?? span, span);
        }
        return SKRectI.Intersect(SKRectI.Inflate(inked ?? default, 1, 1), whole.Info.Rect);
    }

    private static byte[] Cut(SKBitmap whole, SKRectI part)
    {
        int length = part.Width * whole.BytesPerPixel;
        var texels = new byte[length * part.Height];
        for (int y = 0; y < part.Height; y++)
            whole.GetPixelSpan(part.Left, part.Top + y)[..length].CopyTo(texels.AsSpan(y * length));
        return texels;
    }
}
