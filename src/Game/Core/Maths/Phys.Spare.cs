using LumarOrrivane.Enemies;
using LumarOrrivane.World.Physics;

namespace LumarOrrivane.Core.Maths;

// For a caller that has no root to reach the manager through, and tests that no longer rule anything out. There is
// none yet.
public sealed partial class Phys
{
    public static float oldAngle;

    /// <summary>Leaves its results in <see cref="oldDist"/> and <see cref="oldAngle"/>.</summary>
    public static void DistAngleDegOld(float x1, float y1, float x2, float y2) =>
        (oldDist, oldAngle) = (Dist(x1, y1, x2, y2), AngleDeg(x1, y1, x2, y2));

    public static bool IsCloseToPlayerOld(PhysEntity p, float d) => false;

    /// <summary>A mob and a ground point are always within the arena: only spells fall out of it.</summary>
    public static bool IsInArena(Mob entity, float toleranceFactor) => true;

    /// <inheritdoc cref="IsInArena(Mob, float)"/>
    public static bool IsInArena(float x, float y, float toleranceFactor) => true;
}
