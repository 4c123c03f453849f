using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Engine.Ui.Layouts;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace LumarOrrivane.Desktop.Rendering;

/// <summary>
/// Every atlas page in one array texture, premultiplied, so that sprites sorted by depth still make one batch.
/// </summary>
internal sealed class AtlasTexture : IDisposable
{
    /// <summary>The padding round each sprite keeps its neighbours out down to a quarter of the size.</summary>
    private const int SmallestLevel = 2;

    private readonly ArrayTexture texture;

    /// <param name="blendLevels">Whether to sample two mip levels, which doubles the cost in software.</param>
    public AtlasTexture(GL gl, Atlas atlas, bool blendLevels)
    {
        SKBitmap?[] decoded = [.. atlas.PageFiles.AsParallel().AsOrdered().Select(Decode)];
        SKBitmap[] pages = [PaintBuiltIn(), .. decoded.Select((page, i) => page ?? StandIn(atlas.PageFiles[i]))];
        Layout = new PageLayout([.. pages.Select(page => (page.Width, page.Height))]);
        texture = new ArrayTexture(gl, Layout.Width, Layout.Height, Layout.Layers, coverageOnly: false);
        foreach ((SKBitmap page, PagePlace place) in pages.Zip(Layout.Places))
        {
            texture.Write(place, page.Width, page.Height, page.GetPixelSpan());
            page.Dispose();
        }
        texture.MakeMipLevels(SmallestLevel, blendLevels);
    }

    public PageLayout Layout { get; }

    public void Bind() => texture.Bind();

    public void Dispose() => texture.Dispose();

    private static SKImageInfo Format(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private static SKBitmap PaintBuiltIn()
    {
        var page = new SKBitmap(Format(BuiltInPage.Width, BuiltInPage.Height));
        BuiltInPage.Paint().CopyTo(page.GetPixelSpan());
        return page;
    }

    private static SKBitmap? Decode(string file)
    {
        using SKCodec? codec = SKCodec.Create(file);
        return codec is null ? null : SKBitmap.Decode(codec, Format(codec.Info.Width, codec.Info.Height));
    }

    private static SKBitmap StandIn(string file)
    {
        Log.Warning($"The atlas page {file} cannot be read.");
        var blank = new SKBitmap(Format(1, 1));
        blank.Erase(SKColors.Transparent);
        return blank;
    }
}
