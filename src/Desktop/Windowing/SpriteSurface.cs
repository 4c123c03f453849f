using LumarOrrivane.Engine.Graphics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace LumarOrrivane.Desktop.Windowing;

/// <summary>Cuts a baked sprite out of its atlas page for the system to show, as the cursor or the window's icon.</summary>
internal static unsafe class SpriteSurface
{
    /// <summary>
    /// The sprite scaled to a width, as a surface for the caller to destroy; 0 when the content lacks it. A whole page
    /// is decoded for it, so this is done on another thread.
    /// </summary>
    public static Task<nint> Load(string spriteName, int width)
    {
        if (Sprite.Named(spriteName) is not { Page: > 0 } entry)
            return Task.FromResult<nint>(0);
        string pageFile = Atlas.Main.PageFiles[entry.Page - 1];
        return Task.Run(() => (nint)Cut(entry, pageFile, width));
    }

    private static SDL_Surface* Cut(Sprite entry, string pageFile, int width)
    {
        Rect area = entry.Texels;
        using SKImage? page = SKImage.FromEncodedData(pageFile);
        using SKImage? sprite = page?.Subset(SKRectI.Round(SKRect.Create(area.X, area.Y, area.Width, area.Height)));
        if (sprite is null)
            return null;

        int height = (int)(width * entry.Size.Y / entry.Size.X);
        var info = new SKImageInfo(width, height, SKColorType.Bgra8888);
        Rect inked = entry.Inked;
        using var scaled = SKSurface.Create(info);
        scaled.Canvas.DrawImage(
            sprite,
            SKRect.Create(inked.X * width, (1 - inked.YMax) * height, inked.Width * width, inked.Height * height),
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
        );

        SDL_Surface* surface = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        scaled.ReadPixels(info.WithAlphaType(SKAlphaType.Unpremul), surface->pixels, surface->pitch, 0, 0);
        return surface;
    }
}
