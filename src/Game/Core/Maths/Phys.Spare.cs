namespace LumarOrrivane.Core.Maths;

// For a caller that has no root to reach the manager through. There is none yet.
public sealed partial class Phys
{
    public static float oldAngle;

    /// <summary>Leaves its results in <see cref="oldDist"/> and <see cref="oldAngle"/>.</summary>
    public static void DistAngleDegOld(float x1, float y1, float x2, float y2) =>
        (oldDist, oldAngle) = (Dist(x1, y1, x2, y2), AngleDeg(x1, y1, x2, y2));
}
