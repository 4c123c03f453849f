using System.Numerics;

namespace LumarOrrivane.World.Routes;

/// <summary>A place on a grid.</summary>
public readonly record struct GridPoint(int X, int Y)
{
    /// <summary>Truncates towards zero.</summary>
    public GridPoint(float x, float y)
        : this((int)x, (int)y) { }

    public GridPoint(Vector3 v)
        : this(v.X, v.Y) { }
}
