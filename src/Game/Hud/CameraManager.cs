using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Hud;

/// <summary>Keeps the camera on the wizard, and eases its zoom.</summary>
public sealed partial class CameraManager : JCore
{
    // TODO: follow and zoom.
    public static float currentZoom = 2.5f;

    /// <summary>One world unit spans this many hundreds of canvas pixels.</summary>
    public static float currentZoomStrange;

    public static void SetZoom(float zoom) { }

    public static float targetZoom = 2.5f;
}
