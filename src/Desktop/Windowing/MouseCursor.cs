using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Ui.Widgets;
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

    public void Apply(Mouse mouse, float monitorHeight)
    {
        if (mouse.CursorVisible != SDL_CursorVisible())
            _ = mouse.CursorVisible ? SDL_ShowCursor() : SDL_HideCursor();

        int size = Math.Clamp((int)(monitorHeight * ShareOfMonitorHeight), SmallestSize, LargestSize);
        if (applied == (mouse.Cursor, size))
            return;
        applied = (mouse.Cursor, size);

        Dispose();
        cursor = mouse.Cursor is null ? null : Create(mouse.Cursor, size);
        SDL_SetCursor(cursor is null ? SDL_GetDefaultCursor() : cursor);
    }

    public void Dispose()
    {
        if (cursor is not null)
            SDL_DestroyCursor(cursor);
        cursor = null;
    }

    private static SDL_Cursor* Create(CursorImage image, int size)
    {
        SDL_Surface* surface = SpriteSurface.Create(image.SpriteName, size);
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
