using System.Numerics;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Events;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Hud.Layout;
using LumarOrrivane.Scenes;

namespace LumarOrrivane.Hud;

/// <summary>Keeps the camera on the wizard, and eases its zoom. A larger zoom is a closer view.</summary>
public sealed class CameraManager : JCore
{
    public const float defaultZoom = 2.5f;
    public const float WidestZoom = 0.25f;

    private const float ZoomStepSeconds = 0.5f;
    private const float HalfHeightAtZoomOne = 9.6f;
    private const float Distance = 20;
    private const float LiftPerZoom = 0.05f;

    /// <summary>The share of the gap to the wizard that is left after a second, at a zoom of 1 or less.</summary>
    private const float LagAfterASecond = 0.05f;

    // Steps between these two lengths are shortened more and more, down to half.
    private const float LongStep = 5;
    private const float LongestStep = 100;

    // How far the free camera swings, in degrees.
    private const float maxPitch = 90;
    private const float maxYaw = 180;
    private const float SteepestPitch = 80;

    public static CameraManager instance = null!;
    public static float currentZoom = defaultZoom;
    public static float targetZoom = defaultZoom;

    /// <summary>How much taller the canvas is than in landscape, for the same view.</summary>
    public static float strangeScaling = 1;

    /// <summary>One world unit spans this many hundreds of canvas pixels.</summary>
    public static float currentZoomStrange;

    /// <summary>The ground point that the camera looks at.</summary>
    public static float x,
        y;

    /// <summary>From that point to the camera, in scene axes.</summary>
    public static Vector3 center;

    private static float lastZoom;
    private static float timer;
    private static float zoomDuration;
    private static Func<float, float> easeType = Ease.QuadOut;

    private static Node CameraNode => MainCam.cam.Node;

    /// <summary>Sizes the view, and leaves <see cref="currentZoom"/> alone. It holds until the next transition.</summary>
    public static void SetZoom(float zoom) =>
        MainCam.cam.HalfHeight = HalfHeightAtZoomOne / zoom * ScreenInfo.zoomFactor;

    /// <summary>Eases to a zoom, and remembers it for this orientation of the screen.</summary>
    public static void TransitionToZoom(float zoom, float duration, Func<float, float> ease)
    {
        StartTransition(Math.Max(zoom, WidestZoom), duration, ease);
        if (Compatibility.landscape)
            instance.miscValues.zoomLevelL = targetZoom;
        else
            instance.miscValues.zoomLevelP = targetZoom;
    }

    /// <inheritdoc cref="TransitionToZoom"/>
    public static void TransitionToZoomAndCenter(float zoom, float duration, Func<float, float> ease) =>
        TransitionToZoom(zoom, duration, ease);

    public override void Init()
    {
        instance = this;
        center = MainCam.cameraDirection * -Distance;
        ScreenInfo.Setup();
        currentZoom = defaultZoom;
        StartTransition(defaultZoom, ZoomStepSeconds, Ease.QuadOut);
        SetZoom(defaultZoom);
        Register(MasterEvent.Update);
    }

    public void AdjustZoom(float amount) =>
        TransitionToZoomAndCenter(targetZoom + amount, ZoomStepSeconds, Ease.QuadOut);

    public override void CheckInputs()
    {
        if (inputController.zoomAmount != 0)
            AdjustZoom(inputController.zoomAmount);
    }

    /// <summary>Jumps to the wizard.</summary>
    public void SnapToTargetPosition()
    {
        (x, y) = (wizardStatusManager.x, wizardStatusManager.y);
        CameraNode.Position = new Vector3(x, 0, y) + center;
        CameraNode.Snap();
    }

    public override void Update()
    {
        EaseZoom();
        if (!j.bossLocation.HoldsCamera)
            Follow();
        CameraNode.Position = new Vector3(x, LiftPerZoom * currentZoom, y) + center;
        currentZoomStrange = currentZoom * strangeScaling;
        if (HudManager.FreeCamera && Compatibility.mouseInput)
            OrbitUnderMouse();
    }

    private static void StartTransition(float zoom, float duration, Func<float, float> ease)
    {
        (lastZoom, targetZoom) = (currentZoom, zoom);
        (timer, zoomDuration) = (0, duration);
        easeType = ease;
    }

    /// <summary>Runs on game time, so a zoom finishes under a window.</summary>
    private static void EaseZoom()
    {
        if (timer >= zoomDuration)
            return;
        timer += MyTime.deltaTime;
        currentZoom =
            timer > zoomDuration ? targetZoom : lastZoom + (targetZoom - lastZoom) * easeType(timer / zoomDuration);
        SetZoom(currentZoom);
    }

    private static Vector2 Shortened(Vector2 step)
    {
        const float limit = LongestStep * LongestStep / (LongStep * LongStep);
        float excess = step.LengthSquared() / (LongStep * LongStep);
        return excess > 1 ? step * (0.5f + 0.5f * Mathm.Clamp01((limit - excess) / (limit + excess))) : step;
    }

    private static void OrbitUnderMouse()
    {
        var swing = Devices.Mouse.Position / Display.Size * 2 - Vector2.One;
        float pitch = Math.Clamp(MainCam.Pitch - maxPitch * swing.Y, -SteepestPitch, SteepestPitch);
        CameraNode.SetEuler(pitch, MainCam.Yaw + maxYaw * swing.X, 0);
        CameraNode.Position = new Vector3(x, 0, y) - CameraNode.Forward * (Distance * currentZoom);
    }

    /// <summary>The closer the view, the more tightly it follows.</summary>
    private void Follow()
    {
        float slack = Mathm.Clamp01(1 / currentZoom);
        float lag = MathF.Pow(LagAfterASecond * slack * slack, MyTime.worldDeltaTime);
        var step = Shortened(new Vector2(wizardStatusManager.x - x, wizardStatusManager.y - y) * (1 - lag));
        x += step.X;
        y += step.Y;
    }
}
