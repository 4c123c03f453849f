using System.Numerics;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Engine.Scene;

namespace LumarOrrivane.Scenes;

/// <summary>The one orthographic camera through which the world is seen, from a fixed oblique direction.</summary>
public sealed class MainCam : Component
{
    public const float Pitch = 31.347f;
    public const float Yaw = 37.966f;

    /// <summary>An upright sprite is stretched by this much, to make up for the camera looking down on it.</summary>
    public const float UprightStretch = 1.170916f;

    private const float NarrowestAspect = 9f / 16;
    private const float NarrowHalfWidth = 5.4f;

    public static Camera cam = null!;
    public static Vector3 cameraDirection;

    protected override void OnWake()
    {
        cam = Node.Get<Camera>()!;
        cameraDirection = Node.Forward;
        if (Display.Aspect < NarrowestAspect)
            cam.HalfHeight = NarrowHalfWidth / Display.Aspect;
    }
}
