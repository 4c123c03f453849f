using System.Numerics;

namespace LumarOrrivane.Engine.Graphics;

/// <summary>A line through the world; the direction has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 PointAt(float distance) => Origin + Direction * distance;

    /// <summary>Where the line meets the level plane at that height; its origin when it runs level itself.</summary>
    public Vector3 PointAtHeight(float height) =>
        MathF.Abs(Direction.Y) < 1e-6f ? Origin : PointAt((height - Origin.Y) / Direction.Y);
}
