using LumarOrrivane.Engine.Graphics.Drawing;
using LumarOrrivane.Engine.Platform;
using SkiaSharp;

namespace LumarOrrivane.Desktop.Rendering;

/// <summary>An atlas page whose size is known, and which can paint itself and its mip levels, premultiplied.</summary>
internal sealed class PageImage(int width, int height, Action<SKPixmap> paint)
{
    /// <summary>The padding round each sprite keeps its neighbours out down to a quarter of the size.</summary>
    public const int SmallestLevel = 2;

    /// <summary>Rounded up so that each level is exactly half the one before.</summary>
    public (int Width, int Height) Size { get; } = (RoundUp(width), RoundUp(height));

    /// <summary>The bytes that all its levels take.</summary>
    public int Length => OffsetOf(SmallestLevel + 1);

    public static PageImage BuiltIn() =>
        new(BuiltInPage.Width, BuiltInPage.Height, page => BuiltInPage.Paint().CopyTo(page.GetPixelSpan()));

    /// <summary>A file that cannot be read makes a blank page.</summary>
    public static PageImage Open(string file)
    {
        if (SKBitmap.DecodeBounds(file) is { IsEmpty: false } bounds)
            return new PageImage(bounds.Width, bounds.Height, page => Decode(file, page));
        Log.Warning($"The atlas page {file} cannot be read.");
        return new PageImage(1, 1, _ => { });
    }

    /// <summary>Fills a buffer of at least <see cref="Length"/> bytes. Any thread may call this.</summary>
    public void Paint(SKData buffer)
    {
        using SKPixmap full = Level(buffer, 0);
        full.GetPixelSpan().Clear();
        paint(full);
        for (int level = 1; level <= SmallestLevel; level++)
        {
            using SKPixmap larger = Level(buffer, level - 1);
            using SKPixmap smaller = Level(buffer, level);
            larger.ScalePixels(smaller, new SKSamplingOptions(SKFilterMode.Linear));
        }
    }

    /// <summary>Copies a buffer that it has painted into the texture.</summary>
    public void Upload(SKData buffer, ArrayTexture texture, PagePlace place)
    {
        for (int level = 0; level <= SmallestLevel; level++)
        {
            using SKPixmap image = Level(buffer, level);
            texture.Write(place, image.Width, image.Height, image.GetPixelSpan(), level);
        }
    }

    private static int RoundUp(int length) => (length + (1 << SmallestLevel) - 1) >> SmallestLevel << SmallestLevel;

    private static void Decode(string file, SKPixmap page)
    {
        using SKCodec? codec = SKCodec.Create(file);
        codec?.GetPixels(page.Info.WithSize(codec.Info.Size), page.GetPixels(), page.RowBytes, SKCodecOptions.Default);
    }

    private SKImageInfo Format(int level) =>
        new(Size.Width >> level, Size.Height >> level, SKColorType.Rgba8888, SKAlphaType.Premul);

    private int OffsetOf(int level) => Enumerable.Range(0, level).Sum(larger => Format(larger).BytesSize);

    private SKPixmap Level(SKData buffer, int level) => new(Format(level), buffer.Data + OffsetOf(level));
}
