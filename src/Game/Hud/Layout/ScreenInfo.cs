using System.Numerics;
using LumarOrrivane.Core;
using LumarOrrivane.Engine.Platform;

namespace LumarOrrivane.Hud.Layout;

/// <summary>
/// The measures of the screen and of the UI canvas on it. The canvas is laid out for 16:9, or 9:16 upright; on any
/// other screen one side keeps its length and the other grows.
/// </summary>
public static class ScreenInfo
{
    private const float Wide = 16f / 9;
    private const float Tall = 9f / 16;
    private const float LongSide = 3413;
    private const float ShortSide = 1920;
    private const float PixelsPerUnit = 100;

    /// <summary>The device's width over its height.</summary>
    public static float aspect { get; private set; } = Wide;

    /// <summary>In units of 100 canvas pixels.</summary>
    public static float screenWidth { get; private set; } = LongSide / PixelsPerUnit;

    /// <summary>In units of 100 canvas pixels.</summary>
    public static float screenHeight { get; private set; } = ShortSide / PixelsPerUnit;

    /// <summary>Device pixels to the canvas pixel.</summary>
    public static float screenScale { get; private set; } = 1;

    /// <summary>How far the camera widens its view, so that a narrow screen shows as much from side to side.</summary>
    public static float zoomFactor { get; private set; } = 1;

    /// <summary>Canvas pixels between the top of the safe area and the top of the screen.</summary>
    public static float topUnsafeDistance { get; private set; }

    /// <summary>Half the device's size, in device pixels.</summary>
    public static Vector3 halfScreen3 { get; private set; }

    /// <summary>Half the canvas's size, in canvas pixels.</summary>
    public static Vector2 halfScreen => new Vector2(screenWidth, screenHeight) * 0.5f * PixelsPerUnit;

    /// <summary>Narrower than 9:16.</summary>
    public static bool IsTall => aspect < Tall;

    /// <summary>Measures the screen anew.</summary>
    public static void Setup()
    {
        aspect = Display.Aspect;

        // The desktop's screens have no upright form, so its canvas stays landscape in a tall window.
        if (aspect > 1 || !Compatibility.mobileUI)
            Fit(LongSide, ShortSide, Wide);
        else
            Fit(ShortSide, LongSide, Tall);

        halfScreen3 = new Vector3(Display.Size * 0.5f, 0);
        topUnsafeDistance = (Display.Height - (Display.SafeArea.Y + Display.SafeArea.Height)) / screenScale;
    }

    public static float PxToUnits(float v) => screenScale * v / PixelsPerUnit;

    private static void Fit(float width, float height, float designedAspect)
    {
        if (aspect < designedAspect)
        {
            screenWidth = width / PixelsPerUnit;
            screenHeight = height * designedAspect / aspect / PixelsPerUnit;
            screenScale = Display.Width / width;
            zoomFactor = designedAspect / aspect;
        }
        else
        {
            screenWidth = width / designedAspect * aspect / PixelsPerUnit;
            screenHeight = height / PixelsPerUnit;
            screenScale = Display.Height / height;
            zoomFactor = 1;
        }
    }
}
