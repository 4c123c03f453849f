using System.Numerics;

namespace LumarOrrivane.Meta.Tree;

/// <summary>The tree's shape: the upper halves of octagons around the centre, with nine slots on each.</summary>
public static class CoreGeometry
{
    public const int Rings = 11;
    public const int Slots = 9;
    public const int RodsPerRing = 5;
    public const float SideDegrees = 45;

    private const float SlotDegrees = 22.5f;
    private const float RingSpacing = 300;

    /// <summary>From the centre to the middle of a side.</summary>
    public static float Apothem(int ring) => RingSpacing * (ring + 1);

    /// <summary>A little more than a side, so that rods meet at the corners.</summary>
    public static float RodLength(int ring) => Apothem(ring) * (0.03f + 2.12f * 0.38268346f);

    /// <summary>The storm level that must have been unlocked to buy on a ring.</summary>
    public static int MinStorm(int ring) => Math.Max(0, 2 * ring - 2);

    public static int Slot(float angle) => (int)MathF.Round(angle / SlotDegrees);

    public static Vector2 Along(float degrees) =>
        new(MathF.Cos(float.DegreesToRadians(degrees)), MathF.Sin(float.DegreesToRadians(degrees)));

    public static Vector2 PositionOnPolygonalRing(int ring, float angle)
    {
        float side = SideDegrees * MathF.Round(angle / SideDegrees);
        return Along(angle) * Apothem(ring) / Along(angle - side).X;
    }
}
