using System.Numerics;
using LumarOrrivane.Engine.Graphics.Drawing;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Engine.Scene;

namespace LumarOrrivane.Engine.Graphics;

/// <summary>An orthographic view along its node's forward axis. Screen points are device pixels, y up.</summary>
public sealed class Camera : Component
{
    private float halfHeight = 5.4f;
    private float halfHeightBeforeStep;
    private long zoomedStep = -1;

    /// <summary>The camera that the world is drawn through: the one enabled last.</summary>
    public static Camera? Main { get; private set; }

    /// <summary>Half the visible height, in world units.</summary>
    public float HalfHeight
    {
        get => halfHeight;
        set
        {
            if (zoomedStep != GameLoop.StepCount)
                (zoomedStep, halfHeightBeforeStep) = (GameLoop.StepCount, halfHeight);
            halfHeight = value;
        }
    }

    public Color Background { get; set; } = Color.Black;

    private float PixelsPerUnit => Display.Size.Y / (2 * halfHeight);

    /// <summary>The screen point of a place in the world; z is its distance in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        Vector3 seen = Vector3.Transform(world - Node.Position, Quaternion.Conjugate(Node.Rotation));
        return new Vector3(seen.AsVector2() * PixelsPerUnit + Display.Size / 2, seen.Z);
    }

    /// <summary>The place in the world that is seen at a screen point, so far in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 screen, float distance = 0)
    {
        var seen = new Vector3((screen - Display.Size / 2) / PixelsPerUnit, distance);
        return Node.Position + Vector3.Transform(seen, Node.Rotation);
    }

    public Ray RayThrough(Vector2 screen) => new(ScreenToWorld(screen), Node.Forward);

    internal WorldView View(int width, int height, float blend)
    {
        float half =
            zoomedStep == GameLoop.StepCount ? float.Lerp(halfHeightBeforeStep, halfHeight, blend) : halfHeight;
        return new WorldView(Node.BlendedPosition(blend), Node.Rotation, half, new Vector2(width, height), blend);
    }

    protected override void OnEnable() => Main = this;

    protected override void OnDisable()
    {
        if (Main == this)
            Main = null;
    }
}
