using System.Numerics;
using LumarOrrivane.Desktop.Hosting;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Platform;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace LumarOrrivane.Desktop.Windowing;

/// <summary>The window and its OpenGL context. It reports to <see cref="Display"/> and does what is asked there.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string IconSprite = "AppIcon";
    private const float StandardDpi = 96;
    private const float FallbackRefreshRate = 60;
    private const float UnsyncedFrameRate = 240;
    private const float MinimisedFrameRate = 15;

    /// <summary>How much of the desktop a window may cover, leaving room for its title bar.</summary>
    private const float LargestShare = 0.9f;

    /// <summary>The narrowest shape that a phone's window may take while it must stay sideways.</summary>
    private const float NarrowestSideways = 4f / 3;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly MouseCursor cursor = new();
    private Task<nint>? pendingIcon;
    private WindowRequest? appliedRequest;
    private string? appliedTitle;
    private bool? appliedVSync;
    private bool? appliedKeepAwake;
    private bool appliedAllowPortrait = true;
    private bool isSynced;
    private float refreshRate;

    /// <summary>Opens a window, hidden until its first frame. An offscreen one needs no display.</summary>
    public GameWindow(int width, int height, bool offscreen = false)
    {
        StartVideo(offscreen);
        window = Create(width, height, out context);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        SDL_SetWindowMinimumSize(window, 320, 320);
        pendingIcon = offscreen ? null : SpriteSurface.Load(IconSprite, width: 128);
        ReportDisplay();
    }

    public GL Gl { get; }

    /// <summary>The rate to hold frames to. Under vertical sync it is only a net, above the monitor's own.</summary>
    public float FrameRate =>
        App.IsPaused ? MinimisedFrameRate
        : Display.FrameLimit > 0 ? Display.FrameLimit
        : isSynced ? refreshRate * 1.1f
        : Display.VSync ? refreshRate
        : Math.Max(refreshRate, UnsyncedFrameRate);

    /// <summary>From window coordinates to device pixels from the bottom left.</summary>
    public Vector2 ToPixels(float x, float y)
    {
        float density = SDL_GetWindowPixelDensity(window);
        return new Vector2(x * density, Display.Height - y * density);
    }

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
            case SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED:
            case SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                ReportDisplay();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                App.ReportFocus(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
            case SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                App.ReportPause(e.Type == SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
                break;
            case SDL_EventType.SDL_EVENT_QUIT:
                App.Quit();
                break;
        }
    }

    /// <summary>Carries out whatever the game has asked of the display since the last frame.</summary>
    public void ApplyRequests()
    {
        SetIcon();
        if (appliedTitle != Display.Title)
            SDL_SetWindowTitle(window, appliedTitle = Display.Title);
        if (appliedVSync != Display.VSync)
            isSynced = SDL_GL_SetSwapInterval(Display.VSync ? 1 : 0) && Display.VSync;
        if (appliedKeepAwake != Display.KeepAwake)
            _ = Display.KeepAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        if (appliedRequest != Display.Window && Display.Window is { } request && !App.IsPhone)
            Reshape(request);
        if (appliedAllowPortrait != Display.AllowPortrait)
            AllowPortrait(appliedAllowPortrait = Display.AllowPortrait);
        (appliedVSync, appliedKeepAwake, appliedRequest) = (Display.VSync, Display.KeepAwake, Display.Window);

        if (SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_HIDDEN))
            SDL_ShowWindow(window);
        cursor.Apply(Devices.Mouse, Display.NativeResolution.Height / SDL_GetWindowPixelDensity(window));
    }

    /// <summary>Centres the window at this size in window coordinates, shrunk if the desktop has no room for it.</summary>
    public void FitToDesktop(Vector2 size)
    {
        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(window), &desktop))
            return;
        float room = Math.Min(desktop.w / size.X, desktop.h / size.Y);
        size *= Math.Min(1, room * LargestShare);
        SDL_SetWindowSize(window, (int)size.X, (int)size.Y);
        SDL_SetWindowPosition(
            window,
            desktop.x + (desktop.w - (int)size.X) / 2,
            desktop.y + (desktop.h - (int)size.Y) / 2
        );
        SDL_SyncWindow(window);
        ReportDisplay();
    }

    public void Present() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        cursor.Dispose();
        Gl.Dispose();
        SDL_GL_DestroyContext(context);
        SettleForClosing();
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo(bool offscreen)
    {
        SDL_SetAppMetadata(App.Name, App.Version, "lumar-orrivane");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, App.IsPhone ? "0" : "1");

        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, offscreen ? "offscreen" : VisibleDrivers());
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new LaunchException($"{App.Name} needs a desktop to open its window on, and found no display.");
    }

    /// <summary>
    /// Left to itself SDL falls back to a driver that shows nothing, and the game would run unseen. Wayland's library
    /// complains on the terminal when it is tried outside a session.
    /// </summary>
    internal static string VisibleDrivers() =>
        Directory.Exists(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR"))
            ? "windows,cocoa,x11,wayland"
            : "windows,cocoa,x11";

    private static SDL_Window* Create(int width, int height, out SDL_GLContextState* context)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_FLAGS,
            (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG
        );
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);

        const SDL_WindowFlags flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        SDL_Window* window = SDL_CreateWindow(App.Name, width, height, flags);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new LaunchException($"{App.Name} needs OpenGL 3.3, which this graphics driver does not offer.");
        return window;
    }

    /// <summary>
    /// Destroying a full-screen window resizes it while the window manager takes its frame away. SDL may then ask X11
    /// about a frame that is gone, an error which ends the process with exit code 1.
    /// </summary>
    private void SettleForClosing()
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return;
        SDL_SetWindowFullscreen(window, false);
        SDL_SyncWindow(window);
    }

    private void SetIcon()
    {
        if (pendingIcon is null)
            return;
        var icon = (SDL_Surface*)pendingIcon.Result;
        pendingIcon = null;
        if (icon is null)
            return;
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    private void ReportDisplay()
    {
        int width,
            height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        Display.Resize(width, height);
        Display.Dpi = App.IsPhone ? Display.PhoneDpi : StandardDpi * SDL_GetWindowDisplayScale(window);

        SDL_DisplayMode* mode = SDL_GetDesktopDisplayMode(SDL_GetDisplayForWindow(window));
        refreshRate = mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : FallbackRefreshRate;
        if (mode is not null)
            Display.NativeResolution = ((int)(mode->w * mode->pixel_density), (int)(mode->h * mode->pixel_density));
    }

    /// <summary>Refusing turns an upright window on its side, and asks the window manager to keep it so.</summary>
    private void AllowPortrait(bool allowed)
    {
        if (!allowed && Display.Height > Display.Width)
            FitToDesktop(new Vector2(Display.Height, Display.Width) / SDL_GetWindowPixelDensity(window));
        SDL_SetWindowAspectRatio(window, allowed ? 0 : NarrowestSideways, 0);
    }

    private void Reshape(WindowRequest request)
    {
        SDL_SetWindowFullscreen(window, request.FullScreen);
        if (request.FullScreen)
            return;

        SDL_SyncWindow(window);
        SDL_RestoreWindow(window);
        (int width, int height) =
            request.Width > 0 && request.Height > 0 ? (request.Width, request.Height) : Display.NativeResolution;
        FitToDesktop(new Vector2(width, height) / SDL_GetWindowPixelDensity(window));
    }
}
