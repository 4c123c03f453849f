using System.Numerics;
using System.Runtime.InteropServices;
using LumarOrrivane.Casting;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Time;
using LumarOrrivane.World.Physics;

namespace LumarOrrivane.Spells.Sentinels;

// Walking to the target, or back to the wizard, without standing on one another.
public abstract partial class Sentinel
{
    /// <summary>Nearer to its goal than this, a sentinel heads straight for it.</summary>
    private const float SteeringDistance = 0.51f;

    // The drive eases off over the braking distance, to nothing at the stopping distance.
    private const float StoppingDistance = 0.35f;
    private const float BrakingDistance = 0.75f;
    private const float DrivePerSpeed = 10;

    // Sentinels push each other with the inverse of their softened squared distance.
    private const int MostNeighbours = 100;
    private const float PushSoftening = 0.1f;
    private const float PushReachSquared = 2.1f;
    private const float StrongestPush = 20;

    /// <summary>In a larger crowd than this, the push weakens so that the crowd does not burst.</summary>
    private const float SmallCrowd = 4;

    private void Move(SpellObject so)
    {
        PhysEntity goal = (PhysEntity?)so.target ?? wizardManager.entity;
        float distance = Phys.Dist(so.x, so.y, goal.x, goal.y);
        float direct = Phys.AngleDeg(so.x, so.y, goal.x, goal.y);

        so.angle = so.facingAngle = distance > SteeringDistance ? RouteHeading(so, goal) ?? direct : direct;
        float drive = Mathm.Clamp01((distance - StoppingDistance) / BrakingDistance);
        so.vel = so.speedFactor * moveSpeed * drive * DrivePerSpeed;

        KeepApart(so);
        so.SentinelUpdate(so.timeFactor);
    }

    /// <summary>Towards the next cell on the way; along the strip if there is none, and null off the strip.</summary>
    private float? RouteHeading(SpellObject so, PhysEntity goal)
    {
        if (pathManager.CellSafe(so.m, so.n) is not { } here || pathManager.CellSafe(goal.m, goal.n) is not { } there)
            return null;
        if (here == there)
            return 0;

        aStar.RequestPath(here, there);
        var next = here.shortestPath.GetValueOrDefault(there, there);
        return next.walkable ? Phys.AngleDeg(so.x, so.y, next.centerX, next.centerY) : 0;
    }

    private void KeepApart(SpellObject so)
    {
        var crowd = CollectionsMarshal.AsSpan(spellManager.sentinels);
        crowd = crowd[..Math.Min(crowd.Length, MostNeighbours)];

        var push = Vector2.Zero;
        foreach (var other in crowd)
        {
            float dx = so.x - other.x;
            float dy = so.y - other.y;
            float softened = dx * dx + dy * dy + PushSoftening;
            if (softened <= PushReachSquared)
                push += new Vector2(dx, dy) / softened;
        }

        float limit = StrongestPush * Math.Min(1, SmallCrowd / crowd.Length);
        push *= Math.Min(limit, push.Length()) * MyTime.worldDeltaTime;
        so.xVelMomentum += push.X;
        so.yVelMomentum += push.Y;
    }
}
