using LumarOrrivane.Engine.Input;
using SDL;
using static SDL.SDL3;

namespace LumarOrrivane.Desktop.Windowing;

/// <summary>Shows the cursor that the game asks for, at a size that suits the monitor.</summary>
internal sealed unsafe class MouseCursor : IDisposable
{
    private const float ShareOfMonitorHeight = 0.04f;
    private const int SmallestSize = 32;
    private const int LargestSize = 128;

    private SDL_Cursor* cursor;
    private (CursorImage? Image, int Size) applied;
    private Task<nint>? pendingPicture;

    public void Apply(Mouse mouse, float monitorHeight)
    {
        if (mouse.CursorVisible != SDL_CursorVisible())
            _ = mouse.CursorVisible ? SDL_ShowCursor() : SDL_HideCursor();

        int size = Math.Clamp((int)(monitorHeight * ShareOfMonitorHeight), SmallestSize, LargestSize);
        if (pendingPicture is null && applied != (mouse.Cursor, size))
        {
            applied = (mouse.Cursor, size);
            pendingPicture = mouse.Cursor is { } image
                ? SpriteSurface.Load(image.SpriteName, size)
                : Task.FromResult<nint>(0);
        }
        if (pendingPicture is not { IsCompleted: true })
            return;

        Dispose();
        cursor = applied.Image is null ? null : Create(applied.Image, (SDL_Surface*)pendingPicture.Result);
        pendingPicture = null;
        SDL_SetCursor(cursor is null ? SDL_GetDefaultCursor() : cursor);
    }

    public void Dispose()
    {
        if (cursor is not null)
            SDL_DestroyCursor(cursor);
        cursor = null;
    }

    private static SDL_Cursor* Create(CursorImage image, SDL_Surface* surface)
    {
        if (surface is null)
            return null;
        SDL_Cursor* created = SDL_CreateColorCursor(
            surface,
            (int)(image.Hotspot.X * surface->w),
            (int)(image.Hotspot.Y * surface->h)
        );
        SDL_DestroySurface(surface);
        return created;
    }
}
