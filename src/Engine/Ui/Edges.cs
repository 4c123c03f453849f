/*
 * Holds the insets of a rectangle, where Min shifts its lower left corner and Total shrinks it:
 * (10, 4) gives a Total of (20, 8).
 */
using System.Numerics;

namespace LumarOrrivane.Engine.Ui;

/// <summary>A distance from each side of a rectangle.</summary>
public readonly record struct Edges(float Left, float Bottom, float Right, float Top)
{
    public Edges(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 Min => new(Left, Bottom);
    public Vector2 Total => new(Left + Right, Bottom + Top);

    public static implicit operator Edges(float all) => new(all, all, all, all);
}
