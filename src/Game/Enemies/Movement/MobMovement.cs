using System.Numerics;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.World;
using LumarOrrivane.World.Cells;

namespace LumarOrrivane.Enemies.Movement;

/// <summary>How mobs walk: towards the wizard or his decoy, round whatever is in the way.</summary>
public sealed class MobMovement : JCore
{
    private const float SpeedFactor = 0.6f;

    /// <summary>Over this distance a mob turns from the path's next cell to the wizard himself.</summary>
    private const float SteeringBlend = 0.255f;

    /// <summary>Plans this frame's velocity.</summary>
    /// <param name="kill">Whether a mob outside the strip falls.</param>
    public void LinearMovement(Mob mob, float scale, bool kill)
    {
        phys.DistAngleToPlayerDeg(mob);
        float distance = phys.dist;
        (mob.farAway, mob.facingAngle) = (false, phys.angle);
        if (distance > WorldConstants.tileW)
            FollowPath(mob, distance, kill);

        float arriving = Mathm.Clamp01((distance - mob.radius) / mob.radius);
        float speed = mob.moveSpeed * arriving * mob.moveSpeedBoost * scale * SpeedFactor;
        mob.xVel = Mathm.CosDeg(mob.facingAngle) * speed;
        mob.yVel = Mathm.SinDeg(mob.facingAngle) * speed;
    }

    /// <summary>Walks, but only creeps once within <paramref name="maxDist"/>. It never backs away.</summary>
    public void KeepDistance(Mob mob, float maxDist, bool kill)
    {
        float distance = Phys.Dist(mob.x, mob.y, wizardManager.targetX, wizardManager.targetY);
        float scale = distance >= maxDist ? 1 : 0.1f + 0.9f * Math.Max(0, (distance - maxDist / 2) / maxDist * 0.5f);
        LinearMovement(mob, scale, kill);
    }

    private void FollowPath(Mob mob, float distance, bool kill)
    {
        if (terrainUtility.GetCell(wizardStatusManager.x, wizardStatusManager.y) is not { } destination)
            return;
        if (terrainUtility.GetCellMN(mob.m, mob.n) is not { } cell)
        {
            if (kill)
                mob.FellOffPath();
            return;
        }
        if (cell == destination)
            return;

        aStar.RequestPath(cell, destination);
        Cell next = cell.shortestPath.GetValueOrDefault(destination, destination);
        if (!next.walkable)
            return;
        mob.farAway = mob.mobDef.meleeAttack && next != destination;

        var toNext = new Vector2(next.centerX - mob.x, next.centerY - mob.y);
        toNext = toNext.Length() > 0.00001f ? Vector2.Normalize(toNext) : Vector2.Zero;
        float share = Mathm.Clamp01((distance - WorldConstants.tileW) / SteeringBlend);
        var heading = Vector2.Lerp(Rand.Vector(mob.facingAngle), toNext, share);
        mob.facingAngle = Mathm.Atan2Deg(heading.Y, heading.X);
    }
}
