using LumarOrrivane.Desktop.Hosting;
using LumarOrrivane.Desktop.Rendering;
using LumarOrrivane.Desktop.Windowing;
using LumarOrrivane.Engine.Graphics.Drawing;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Playtest.Headless;
using SkiaSharp;

namespace LumarOrrivane.Playtest.Shots;

/// <summary>Draws pictures through the real renderer, with no display, and saves them as PNG files.</summary>
public sealed class Photographer(string folder) : IDisposable
{
    /// <summary>Light compression: the pictures are looked at once, and speed matters more than size.</summary>
    private static readonly SKPngEncoderOptions Png = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 2);

    private GameWindow? window;
    private Renderer? renderer;
    private (int Width, int Height) size;

    /// <summary>Returns the exit code: 1 when a scene failed.</summary>
    public static int Shoot(string folder, HeadlessOptions options, IEnumerable<ShotScene> scenes)
    {
        try
        {
            Directory.CreateDirectory(folder);
            using var photographer = new Photographer(folder);
            return scenes.Count(scene => !scene.TryPlay(options, photographer.Develop)) == 0 ? 0 : 1;
        }
        catch (Exception failure) when (failure is LaunchException || AtomicFile.IsFileFailure(failure))
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    public void Dispose()
    {
        renderer?.Dispose();
        window?.Dispose();
        (renderer, window) = (null, null);
    }

    public void Develop(DrawList picture, string name)
    {
        Renderer sized = RendererFor(picture.Width, picture.Height);
        sized.Draw(picture);

        var info = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using SKImage image = SKImage.FromPixelCopy(info, sized.ReadPixels(info.Width, info.Height));
        using SKPixmap pixels = image.PeekPixels();
        using SKData png = pixels.Encode(Png)!;
        string path = Path.Combine(folder, name + ".png");
        File.WriteAllBytes(path, png.AsSpan());
        Console.WriteLine(path);
    }

    /// <summary>An offscreen window cannot grow, so each new size gets a window of its own.</summary>
    private Renderer RendererFor(int width, int height)
    {
        if (renderer is not null && size == (width, height))
            return renderer;

        Dispose();
        size = (width, height);
        window = new GameWindow(width, height, offscreen: true);
        return renderer = new Renderer(window.Gl);
    }
}
