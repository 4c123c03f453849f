using System.Numerics;
using LumarOrrivane.Hud;
using LumarOrrivane.Hud.Layout;
using LumarOrrivane.Scenes;

namespace LumarOrrivane.Core.Maths;

/// <summary>Converts world points and device pixels to canvas pixels, measured from the middle of the screen.</summary>
public static class CoordinateLogic
{
    private const float PixelsPerUnit = 100;

    /// <summary>The canvas position over which a world point is drawn.</summary>
    public static Vector3 WorldToScreen3(Vector3 worldPosition)
    {
        var camera = MainCam.cam.Node;
        var seen = Vector3.Transform(worldPosition - camera.Position, Quaternion.Conjugate(camera.Rotation));
        return new Vector3(seen.AsVector2() * CameraManager.currentZoomStrange * PixelsPerUnit, 0);
    }

    public static Vector2 InputToCanvas(Vector2 input) => input / ScreenInfo.screenScale - ScreenInfo.halfScreen;

    /// <param name="worldPosition">A UI node's world position, which is in device pixels.</param>
    public static Vector3 CanvasToScreen3(Vector3 worldPosition) =>
        new((worldPosition - ScreenInfo.halfScreen3).AsVector2() / ScreenInfo.screenScale, 0);
}
