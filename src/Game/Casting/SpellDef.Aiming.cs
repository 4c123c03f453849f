using System.Numerics;
using LumarOrrivane.Casting.Casts;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Enemies;

namespace LumarOrrivane.Casting;

// Aiming leaves its result in statics, which any cast overwrites, also one that starts inside a hit. A kind reads
// them right after it has aimed, and copies into its objects what they need.
public partial class SpellDef
{
    private const float PathStep = 0.25f;

    /// <summary>How much wider the search for a mob grows with each unit along the path.</summary>
    private const float PathSpread = 0.125f;

    private const float NearestIdleAim = 0.1f;
    private const float FarthestIdleAim = 1.5f;

    /// <summary>Stands for a distance that could not be measured, so that kinds that divide by it stay finite.</summary>
    private const float UnknownAimDist = 0.0001f;

    public static float aimX;
    public static float aimY;

    /// <summary>In degrees, from the cast's origin.</summary>
    public static float aimAngle;
    public static float aimDist;
    public static Mob? aimMob;

    /// <summary>How far from the cast's origin auto-aim looks first.</summary>
    public float range = 999;

    /// <summary>Aims at a random mob in range, failing that at any mob, and failing that at a spot close by.</summary>
    public void DoAutoAim(CastProperties cp)
    {
        var candidates = targeter.AllInRangeNewTarget(cp.xOrigin, cp.yOrigin, range);
        if (candidates.Count == 0)
            candidates = mobManager.hittableMobs;

        if (candidates.Count > 0)
        {
            AimAt(cp, candidates.random);
            aimDist = Phys.Dist(cp.xOrigin, cp.yOrigin, aimX, aimY);
            if (float.IsNaN(aimDist))
                aimDist = UnknownAimDist;
            return;
        }

        aimMob = null;
        aimAngle = Rand.angle;
        aimDist = Rand.Range(NearestIdleAim, FarthestIdleAim);
        AimAt(cp.Origin + Rand.Vector(aimAngle) * aimDist);
    }

    /// <summary>Walks along <see cref="aimAngle"/> to the first mob near the path, or else to the last open ground.</summary>
    /// <param name="backOffTerrain">Stop in front of an obstacle, rather than at its centre.</param>
    public void TargetEnemyAlongPath(CastProperties cp, float maxDist, bool backOffTerrain)
    {
        var step = Rand.Vector(aimAngle) * PathStep;
        Vector2 point = cp.Origin,
            last = point;
        float walked = 0;
        aimMob = null;
        do
        {
            point += step;
            if (terrainUtility.IsHittable(point.X, point.Y))
            {
                if (!backOffTerrain && terrainUtility.GetCell(point.X, point.Y) is { } obstacle)
                    last = new(obstacle.centerX, obstacle.centerY);
                break;
            }

            if (terrainUtility.IsWalkableXY(point.X, point.Y))
                last = point;
            if (AimAtMobNear(cp, point, walked))
                return;
            walked += PathStep;
        } while (walked < maxDist);

        AimAt(last);
    }

    /// <summary>The same walk through any terrain. Without a mob, it aims as far again beyond its end.</summary>
    public void TargetEnemyAlongPathNoTerrain(CastProperties cp, float maxDist)
    {
        Vector2 direction = Rand.Vector(aimAngle),
            point = cp.Origin;
        float walked = 0;
        aimMob = null;
        do
        {
            point += direction * PathStep;
            if (AimAtMobNear(cp, point, walked))
                return;
            walked += PathStep;
        } while (walked < maxDist);

        AimAt(point + direction * maxDist);
    }

    /// <summary>Auto-aims a cast that asks for it. Any other takes the player's angle, and gets no aim point.</summary>
    protected void Aim(CastProperties cp)
    {
        if (cp.autoAim)
            DoAutoAim(cp);
        else
            aimAngle = inputController.aimAngle;
    }

    /// <summary>Auto-aims a cast that asks for it. Any other looks for its aim point along the player's angle.</summary>
    protected void Aim(CastProperties cp, float maxDist, bool backOffTerrain)
    {
        Aim(cp);
        if (!cp.autoAim)
            TargetEnemyAlongPath(cp, maxDist, backOffTerrain);
    }

    private static void AimAt(Vector2 point) => (aimX, aimY) = (point.X, point.Y);

    private static void AimAt(CastProperties cp, Mob mob)
    {
        (aimMob, aimX, aimY) = (mob, mob.x, mob.y);
        aimAngle = Phys.AngleDeg(cp.xOrigin, cp.yOrigin, mob.x, mob.y);
    }

    private bool AimAtMobNear(CastProperties cp, Vector2 point, float walked)
    {
        var near = targeter.AllInRangeNewTarget(point.X, point.Y, PathStep + PathSpread * walked);
        if (near.Count > 0)
            AimAt(cp, near.random);
        return near.Count > 0;
    }
}
