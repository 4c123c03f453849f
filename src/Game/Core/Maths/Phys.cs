using LumarOrrivane.Casting;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Enemies;
using LumarOrrivane.World.Physics;

namespace LumarOrrivane.Core.Maths;

/// <summary>
/// Distances and angles on the ground plane. The "DistAngle" operations leave their results in <see cref="angle"/>
/// and <see cref="dist"/>, for the caller to read at once.
/// </summary>
public sealed partial class Phys : JCore
{
    private const float UndefinedDistance = 0.0001f;
    private const float FallenHeight = -10;
    private const float BoundlessTolerance = 100;
    private const double ViewYawRadians = 0.6626317038121672;
    private const double ViewYawComplementRadians = 0.9081646229827294;

    /// <summary>What the last <see cref="Dist"/> measured.</summary>
    public static float dx,
        dy,
        oldDist;

    public float angle;
    public float dist;

    public static float Dist(float x1, float y1, float x2, float y2)
    {
        dx = x2 - x1;
        dy = y2 - y1;
        return oldDist = Root(dx * dx + dy * dy);
    }

    /// <summary>The direction from the first point to the second, in radians.</summary>
    public static float Angle(float x1, float y1, float x2, float y2) => MathF.Atan2(y2 - y1, x2 - x1);

    public static float AngleDeg(float x1, float y1, float x2, float y2) => Mathm.Atan2Deg(y2 - y1, x2 - x1);

    public static float AngleDeg(float dy, float dx) => Mathm.Atan2Deg(dy, dx);

    /// <summary>The shortest signed turn from the first angle to the second, in [-180, 180).</summary>
    public static float AngularDistance(float angle1, float angle2)
    {
        float turn = (angle2 - angle1 + 180) % 360 - 180;
        return turn < -180 ? turn + 360 : turn;
    }

    public static bool QuickWithinDist(float x1, float y1, float x2, float y2, float threshold) =>
        DistSquared(x1, y1, x2, y2) < threshold * threshold;

    public static bool QuickWithinDist2(float x1, float y1, float x2, float y2, float squaredThreshold) =>
        DistSquared(x1, y1, x2, y2) < squaredThreshold;

    /// <summary>A spell leaves the arena only by falling off the strip.</summary>
    public static bool IsInArena(SpellObject entity, float toleranceFactor) =>
        entity.z > FallenHeight || toleranceFactor > BoundlessTolerance;

    /// <summary>Projects a ground point onto the axes of the tilted view.</summary>
    public static void GetRotated(double x, double y, out double xx, out double yy)
    {
        double radius = Math.Sqrt(x * x + y * y);
        double direction = Math.Atan2(y, x);
        xx = radius * Math.Cos(direction + ViewYawRadians);
        yy = radius * Math.Sin(direction + ViewYawComplementRadians);
    }

    /// <summary>Towards the wizard's own position, whatever decoy is out.</summary>
    public float AngleToPlayerDeg(Mob e) => AngleDeg(e.x, e.y, wizardStatusManager.x, wizardStatusManager.y);

    /// <summary>Towards the point that enemies aim at: the wizard or the decoy.</summary>
    public float AngleToPlayerDegForMob(Mob e) => AngleDeg(e.x, e.y, wizardManager.targetX, wizardManager.targetY);

    /// <inheritdoc cref="AngleToPlayerDegForMob"/>
    public float AngleToPlayerDeg(SpellObject so) => AngleDeg(so.x, so.y, wizardManager.targetX, wizardManager.targetY);

    /// <inheritdoc cref="AngleToPlayerDegForMob"/>
    public void DistAngleToPlayerDeg(Mob e) => DistAngleDeg(e.x, e.y, wizardManager.targetX, wizardManager.targetY);

    public void DistAngleToMobDeg(Mob e) => DistAngleDeg(wizardStatusManager.x, wizardStatusManager.y, e.x, e.y);

    public void DistAngleDeg(float x1, float y1, float x2, float y2)
    {
        DistAngleDegFast(x1, y1, x2, y2);
        dist = Root(dist);
    }

    /// <summary>Leaves the squared distance in <see cref="dist"/>.</summary>
    public void DistAngleDegFast(float x1, float y1, float x2, float y2)
    {
        angle = AngleDeg(x1, y1, x2, y2);
        dist = DistSquared(x1, y1, x2, y2);
    }

    public bool IsCloseToPlayer(PhysEntity e, float d) =>
        QuickWithinDist(e.x, e.y, wizardStatusManager.x, wizardStatusManager.y, d);

    private static float DistSquared(float x1, float y1, float x2, float y2) =>
        (x2 - x1) * (x2 - x1) + (y2 - y1) * (y2 - y1);

    private static float Root(float squared) => float.IsNaN(squared) ? UndefinedDistance : MathF.Sqrt(squared);
}
