using LumarOrrivane.Engine.Graphics.Drawing;
using LumarOrrivane.Engine.Platform;
using SkiaSharp;

namespace LumarOrrivane.Desktop.Rendering;

/// <summary>An atlas page, premultiplied, with its mip levels. The work is done on another thread.</summary>
internal sealed class PageImage
{
    /// <summary>The padding round each sprite keeps its neighbours out down to a quarter of the size.</summary>
    public const int SmallestLevel = 2;

    private readonly Task<SKBitmap[]> levels;

    private PageImage(int width, int height, Action<SKBitmap> paint)
    {
        Size = (RoundUp(width), RoundUp(height));
        levels = Task.Run(() => MakeLevels(paint));
    }

    /// <summary>Known at once, and rounded up so that each level is exactly half the one before.</summary>
    public (int Width, int Height) Size { get; }

    public static PageImage BuiltIn() =>
        new(BuiltInPage.Width, BuiltInPage.Height, page => BuiltInPage.Paint().CopyTo(page.GetPixelSpan()));

    /// <summary>A file that cannot be read makes a blank page.</summary>
    public static PageImage Open(string file)
    {
        if (SKCodec.Create(file) is { } codec)
            return new PageImage(codec.Info.Width, codec.Info.Height, page => Decode(codec, page));
        Log.Warning($"The atlas page {file} cannot be read.");
        return new PageImage(1, 1, _ => { });
    }

    /// <summary>Waits for the levels, copies them into the texture and frees them.</summary>
    public void MoveInto(ArrayTexture texture, PagePlace place)
    {
        foreach ((int level, SKBitmap image) in levels.Result.Index())
        {
            texture.Write(place, image.Width, image.Height, image.GetPixelSpan(), level);
            image.Dispose();
        }
    }

    private static int RoundUp(int length) => (length + (1 << SmallestLevel) - 1) >> SmallestLevel << SmallestLevel;

    private static SKImageInfo Format(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private static void Decode(SKCodec codec, SKBitmap page)
    {
        using (codec)
            codec.GetPixels(
                Format(codec.Info.Width, codec.Info.Height),
                page.GetPixels(),
                page.RowBytes,
                SKCodecOptions.Default
            );
    }

    private SKBitmap[] MakeLevels(Action<SKBitmap> paint)
    {
        var images = new SKBitmap[SmallestLevel + 1];
        images[0] = new SKBitmap(Format(Size.Width, Size.Height), SKBitmapAllocFlags.ZeroPixels);
        paint(images[0]);
        for (int level = 1; level <= SmallestLevel; level++)
        {
            SKImageInfo half = Format(Size.Width >> level, Size.Height >> level);
            images[level - 1].SetImmutable();
            images[level] = images[level - 1].Resize(half, new SKSamplingOptions(SKFilterMode.Linear));
        }
        return images;
    }
}
