using System.Numerics;

namespace LumarOrrivane.Engine.Graphics.Drawing;

/// <summary>What the camera sees in the picture being drawn.</summary>
public readonly struct WorldView
{
    /// <summary>World units drawn in front of the camera and behind it, so that no zoom cuts the strip.</summary>
    public const float DepthRange = 1000;

    internal WorldView(Vector3 position, Quaternion rotation, float halfHeight, Vector2 screenSize, float blend)
    {
        Position = position;
        Right = Vector3.Transform(Vector3.UnitX, rotation);
        Up = Vector3.Transform(Vector3.UnitY, rotation);
        Forward = Vector3.Transform(Vector3.UnitZ, rotation);
        HalfSize = new Vector2(halfHeight * screenSize.X / screenSize.Y, halfHeight);
        ScreenSize = screenSize;
        Blend = blend;
    }

    public Vector3 Position { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }

    /// <summary>In world units.</summary>
    public Vector2 HalfSize { get; }

    /// <summary>In device pixels.</summary>
    public Vector2 ScreenSize { get; }

    /// <summary>Where the picture lies between the last two steps.</summary>
    public float Blend { get; }

    public float PixelsPerUnit => ScreenSize.Y / (2 * HalfSize.Y);

    internal Matrix4x4 WorldToClip
    {
        get
        {
            Matrix4x4 axes = Matrix4x4.Create(
                new Vector4(Right / HalfSize.X, 0),
                new Vector4(Up / HalfSize.Y, 0),
                new Vector4(Forward / DepthRange, 0),
                Vector4.UnitW
            );
            return Matrix4x4.CreateTranslation(-Position) * Matrix4x4.Transpose(axes);
        }
    }

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    /// <summary>Whether any of a ball in the world may be on screen.</summary>
    public bool Sees(Vector3 centre, float radius)
    {
        Vector3 offset = centre - Position;
        return MathF.Abs(Vector3.Dot(offset, Right)) <= HalfSize.X + radius
            && MathF.Abs(Vector3.Dot(offset, Up)) <= HalfSize.Y + radius;
    }
}
