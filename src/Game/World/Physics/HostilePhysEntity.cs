using System.Numerics;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Enemies;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.World.Cells;

namespace LumarOrrivane.World.Physics;

/// <summary>A mob's body: it falls harder than others, and keeps its whole speed as it slides round a corner.</summary>
public class HostilePhysEntity : PhysEntity
{
    // A mob's vertical speed is kept in tenths of a unit a second.
    private const float UnitsPerVerticalSpeed = 0.1f;
    private const float GravityFactor = 60;

    /// <summary>A tiny offset that keeps mobs on the same spot from flickering through each other.</summary>
    public Vector3 clipOffset;

    public void MyUpdate(Mob mob)
    {
        BeginStep();
        MoveAgainstWalls(MyTime.worldDeltaTime);
        ComputeGravity();
        EndStep(mob);
    }

    /// <summary>The step of mobs that pass over walls and gaps.</summary>
    public void MyUpdateNoWalls(Mob mob)
    {
        BeginStep();
        x = potentialX = x + xVel * MyTime.worldDeltaTime;
        y = potentialY = y + yVel * MyTime.worldDeltaTime;
        if (mob.fallingIn)
            Fall(1);
        else
            z += zVel * MyTime.worldDeltaTime;
        EndStep(mob);
    }

    public new void ComputeGravity() => Fall(gravityScale);

    public new void RefreshTransformPosition() => Node.Position = new Vector3(x, z, y) + clipOffset;

    public virtual void CheckFloorCollision(Mob mob)
    {
        float floor = RestingHeight();
        if (z < floor)
            HitFloor(floor, mob);
    }

    public void HitFloor(float terrainHeight, Mob mob)
    {
        (z, zVel) = (terrainHeight, 0);
        if (!mob.fallingIn)
            return;
        mob.fallingIn = false;
        mob.MakeHittable();
        mob.spriteRenderer.Color = Color.White;
        mob.fadeState = "none";
    }

    /// <param name="v">A world point, (x, y, height). The next step moves the node to its scene position.</param>
    public override void SetPosition(Vector3 v)
    {
        (x, y, z) = (v.X, v.Y, v.Z);
        Node.Position = v;
    }

    /// <summary>Mobs touch no stations and ring no bells.</summary>
    public override void HitWall(int mb, int nb)
    {
        if (terrainUtility.GetCellMN(mb, nb) is { transitionState: CellState.leaving })
            xVel = 0;
    }

    public override void Touch(int mb, int nb) { }

    public override bool CheckDiagonalWallCollision(int dm, int dn)
    {
        if (!ReachesWall(dm, dn, out int mb, out int nb))
            return false;

        if (BlocksAlongX(mb, nb))
        {
            StopAtEdge(x, dm, ref potentialX, out xVel);
            KeepSpeed(xVel, y, ref potentialY, ref yVel);
        }
        else
        {
            StopAtEdge(y, dn, ref potentialY, out yVel);
            KeepSpeed(yVel, x, ref potentialX, ref xVel);
        }
        HitWall(mb, nb);
        return true;
    }

    public override bool CheckOrthogonalWallCollision(int dm, int dn, bool boost)
    {
        if (!ReachesWall(dm, dn, out int mb, out int nb))
            return false;

        if (dm != 0)
        {
            StopAtEdge(x, dm, ref potentialX, out xVel);
            HitWall(mb, nb);
            if (boost && yVel != 0)
            {
                KeepSpeed(xVel, y, ref potentialY, ref yVel);
                CheckOrthogonalWallCollision(0, 1, false);
                CheckOrthogonalWallCollision(0, -1, false);
            }
        }
        else if (dn != 0)
        {
            StopAtEdge(y, dn, ref potentialY, out yVel);
            HitWall(mb, nb);
            if (boost && xVel != 0)
            {
                KeepSpeed(yVel, x, ref potentialX, ref xVel);
                CheckOrthogonalWallCollision(1, 0, false);
                CheckOrthogonalWallCollision(-1, 0, false);
            }
        }
        return true;
    }

    private void BeginStep()
    {
        floorCheck = true;
        RefreshCell();
        xVel += xVelMomentum;
        yVel += yVelMomentum;
    }

    private void EndStep(Mob mob)
    {
        CheckFloorCollision(mob);
        RefreshCell();
        Node.SetPosition(x, z, y);
        DecayMomentum(FrictionManager.f001);
    }

    private void Fall(float scale)
    {
        z += zVel * MyTime.worldDeltaTime * UnitsPerVerticalSpeed;
        zVel += WorldConstants.frameGravity * scale * GravityFactor;
    }

    private bool ReachesWall(int dm, int dn, out int mb, out int nb)
    {
        mb = ColumnReached(dm);
        nb = RowReached(dn);
        return (mb != m || nb != n) && !terrainUtility.IsWalkable(mb, nb);
    }

    /// <summary>On one axis, puts the footprint's leading edge on the nearest cell boundary.</summary>
    private void StopAtEdge(float position, int side, ref float potential, out float speed)
    {
        const float half = WorldConstants.HalfTile;
        potential -= Mathm.Mod(potential + radius * side + half, WorldConstants.tileW) - half;
        speed = (potential - position) / MyTime.worldDeltaTime;
    }

    /// <summary>Gives the free axis the speed that the blocked one lost.</summary>
    private void KeepSpeed(float blockedSpeed, float position, ref float potential, ref float speed)
    {
        if (speed != 0 && vel > Math.Abs(blockedSpeed))
        {
            speed = MathF.CopySign(MathF.Sqrt(vel * vel - blockedSpeed * blockedSpeed), speed);
            potential = position + speed * MyTime.worldDeltaTime;
        }
    }
}
