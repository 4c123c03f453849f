using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Engine.Scene;

namespace LumarOrrivane.Hud.Layout.Spare;

/// <summary>Fixes a camera's width, once, on a screen narrower than 9:16. The main camera follows its zoom instead.</summary>
public sealed class CameraHelper(Camera camera) : Component
{
    private const float NarrowAspect = 9f / 16;
    private const float HalfWidth = 5.4f;

    protected override void OnStep()
    {
        float aspect = Display.Size.X / Display.Size.Y;
        if (aspect < NarrowAspect)
            camera.HalfHeight = HalfWidth / aspect;
        Enabled = false;
    }
}
