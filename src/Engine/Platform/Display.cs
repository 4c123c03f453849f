using System.Numerics;

namespace LumarOrrivane.Engine.Platform;

/// <summary>The surface that the game is drawn on. The host reports its size and carries out what is asked of it.</summary>
public static class Display
{
    /// <summary>What a host reports while it stands in for a phone, whose touch controls are sized in inches.</summary>
    public const float PhoneDpi = 480;

    private const int DefaultWidth = 1920;
    private const int DefaultHeight = 1080;

    /// <summary>The width in device pixels, never 0.</summary>
    public static int Width { get; private set; } = DefaultWidth;

    /// <summary>The height in device pixels, never 0.</summary>
    public static int Height { get; private set; } = DefaultHeight;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    private static (float X, float Y, float Width, float Height)? safeArea;

    /// <summary>The part clear of notches and rounded corners, in device pixels from the bottom left.</summary>
    public static (float X, float Y, float Width, float Height) SafeArea => safeArea ?? (0, 0, Width, Height);

    /// <summary>Dots per inch; 0 when unknown.</summary>
    public static float Dpi { get; set; }

    /// <summary>The monitor's own resolution.</summary>
    public static (int Width, int Height) NativeResolution { get; set; } = (DefaultWidth, DefaultHeight);

    public static string Title { get; set; } = App.Name;

    public static bool VSync { get; set; } = true;

    /// <summary>The most frames drawn in a second; 0 follows the monitor.</summary>
    public static int FrameLimit { get; set; }

    /// <summary>Whether the screen saver is held off.</summary>
    public static bool KeepAwake { get; set; }

    /// <summary>Whether a device that turns may show the game upright.</summary>
    public static bool AllowPortrait { get; set; } = true;

    /// <summary>The window that was last asked for; none until the settings have been read.</summary>
    public static WindowRequest? Window { get; private set; }

    /// <summary>Asks for borderless full screen, or a window of this size (0 for as large as fits the monitor).</summary>
    public static void SetWindow(bool fullScreen, int width = 0, int height = 0) =>
        Window = new WindowRequest(fullScreen, width, height);

    /// <summary>The host's report of a new size. A minimised window may report 0, which is ignored.</summary>
    public static void Resize(int width, int height)
    {
        if (width > 0 && height > 0)
            (Width, Height) = (width, height);
    }

    /// <summary>The host's report of a notch or rounded corners; none when the whole surface is clear.</summary>
    public static void ReportSafeArea((float X, float Y, float Width, float Height)? area) => safeArea = area;

    internal static void Reset()
    {
        safeArea = null;
        NativeResolution = (Width, Height) = (DefaultWidth, DefaultHeight);
        Dpi = FrameLimit = 0;
        Title = App.Name;
        VSync = AllowPortrait = true;
        KeepAwake = false;
        Window = null;
    }
}
