using System.Numerics;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.World.Cells;

namespace LumarOrrivane.World.Physics;

/// <summary>
/// Something that moves over the strip, at ground position (x, y) and height z. Each kind of mover has its own step.
/// Bodies collide with the grid only, never with each other.
/// </summary>
public partial class PhysEntity : JCoreMB
{
    private const float WizardSpeedFactor = 0.83f;
    private const float SentinelRadius = 0.25f;

    // A wizard who loses the ground this near the strip's tail is swept forward instead of being put back.
    private const int SweptColumns = 2;
    private const float SweepSpeed = 6;

    private const int RescueColumnsAhead = 3;
    private const int RescueTriesAhead = 50;
    private const int RescueTriesAnywhere = 500;
    private const float RescueHeight = 0.5f;

    /// <summary>Whether the running step treats cells that are leaving or gone as walls.</summary>
    public static bool floorCheck;

    public float gravityScale = 1;

    /// <summary>The radius of the footprint.</summary>
    public float radius = 0.2f;

    /// <summary>How high above the ground the body rests.</summary>
    public float surfaceOffset;

    /// <summary>The targeter's sort key.</summary>
    public float sortVar;

    public float x,
        y,
        z;

    /// <summary>The column and row that the body is in.</summary>
    public int m,
        n;

    /// <summary>In units a second of world time.</summary>
    public float xVel,
        yVel,
        zVel;

    /// <summary>A fading push on top of the velocity: knock-back or wind.</summary>
    public float xVelMomentum,
        yVelMomentum;

    public Surface? surface;

    /// <summary>Where the body is trying to get to in this step. The wall tests correct it.</summary>
    public float potentialX,
        potentialY;

    /// <summary>The speed on the ground plane.</summary>
    public float vel;

    /// <summary>The direction of travel, in degrees.</summary>
    public float angle;

    private static float Dt => MyTime.worldDeltaTime;

    public void WizardUpdate(bool floorCheck)
    {
        PhysEntity.floorCheck = floorCheck;
        if (terrainUtility.IsWalkable(m, n))
        {
            wizardManager.fallDamageFlag = false;
        }
        else
        {
            wizardManager.FellOff();
            if (m <= pathManager.m1 + SweptColumns)
            {
                SweepForward();
                return;
            }
            PutBackOnAnywhere();
        }

        DecayMomentum(FrictionManager.f001);
        xVel = (vel * Mathm.CosDeg(angle) + xVelMomentum * Dt) * WizardSpeedFactor;
        yVel = (vel * Mathm.SinDeg(angle) + yVelMomentum * Dt) * WizardSpeedFactor;
        MoveAgainstWalls(Dt);
        RefreshCell();
        if (terrainUtility.IsWalkable(m, n))
            ForceFloorContact();
        RefreshTransformPosition();
    }

    public void SentinelUpdate(float timeFactor)
    {
        float ownRadius = radius;
        radius = SentinelRadius;
        floorCheck = true;
        RefreshCell();

        xVel = xVel * FrictionManager.f001 + vel * Mathm.CosDeg(angle) * Dt + xVelMomentum * Dt * timeFactor;
        yVel = yVel * FrictionManager.f001 + vel * Mathm.SinDeg(angle) * Dt + yVelMomentum * Dt * timeFactor;
        MoveAgainstWalls(Dt * timeFactor);
        FollowGroundOrFall();

        DecayMomentum(FrictionManager.f01);
        radius = ownRadius;
    }

    /// <summary>Slides to a stop, lands on the ground and falls through gaps.</summary>
    public void PickupUpdate()
    {
        floorCheck = true;
        vel *= FrictionManager.f10;
        xVel = vel * Mathm.CosDeg(angle);
        yVel = vel * Mathm.SinDeg(angle);
        MoveAgainstWalls(Dt);
        ComputeGravity();
        CheckFloorContact();
        RefreshCell();
        RefreshTransformPosition();
    }

    public void SpellUpdate(float timeFactor)
    {
        floorCheck = false;
        xVel = xVel * FrictionManager.f001 + xVelMomentum * Dt;
        yVel = yVel * FrictionManager.f001 + yVelMomentum * Dt;
        MoveAgainstWalls(Dt * timeFactor);
        FollowGroundOrFall();
    }

    public void ComputeGravity()
    {
        z += zVel * Dt;
        zVel += WorldConstants.frameGravity * gravityScale;
    }

    /// <summary>Puts the body on the ground, from above or below.</summary>
    public virtual void ForceFloorContact() => z = RestingHeight();

    /// <summary>Keeps the body from sinking into the ground.</summary>
    public virtual void CheckFloorContact() => StayAbove(RestingHeight());

    /// <summary>Keeps the body from sinking into the ground, even ground that is leaving.</summary>
    public virtual void CheckFloorContactForce() =>
        StayAbove(terrainUtility.TerrainHeightSlopedForce(x, y, radius) + surfaceOffset);

    public virtual void HitFloor(float terrainHeight)
    {
        z = terrainHeight;
        zVel = 0;
    }

    /// <param name="v">A scene position: (x, height, y).</param>
    public virtual void SetPosition(Vector3 v)
    {
        (x, z, y) = (v.X, v.Y, v.Z);
        Node.Position = v;
    }

    public void RefreshTransformPosition() => Node.SetPosition(x, z, y);

    /// <summary>Brings <see cref="m"/> and <see cref="n"/> up to date with the position.</summary>
    public void RefreshCell()
    {
        m = terrainUtility.IndexM(x);
        n = terrainUtility.IndexN(y);
    }

    /// <summary>Stands a fallen body on the strip again: a little ahead if it can, otherwise anywhere.</summary>
    public void PutBackOnAnywhere()
    {
        if ((FindFootingAhead() ?? FindFootingAnywhere()) is not { } cell)
            return;
        (x, y, z) = (cell.centerX, cell.centerY, cell.z + RescueHeight);
        (m, n) = (cell.m, cell.n);
        ForceFloorContact();
    }

    protected float RestingHeight() => terrainUtility.TerrainHeightSloped(x, y, radius) + surfaceOffset;

    protected void MoveAgainstWalls(float seconds)
    {
        potentialX = x + xVel * seconds;
        potentialY = y + yVel * seconds;
        CheckWallCollision();
        (x, y) = (potentialX, potentialY);
    }

    protected void DecayMomentum(float factor)
    {
        xVelMomentum *= factor;
        yVelMomentum *= factor;
    }

    private void StayAbove(float height)
    {
        if (z < height)
            (z, zVel) = (height, 0);
    }

    /// <summary>Judges the footing by the cell that the step began in.</summary>
    private void FollowGroundOrFall()
    {
        if (terrainUtility.IsWalkable(m, n))
        {
            ForceFloorContact();
        }
        else
        {
            ComputeGravity();
            CheckFloorContact();
        }
        RefreshCell();
        RefreshTransformPosition();
    }

    private void SweepForward()
    {
        (vel, angle) = (SweepSpeed, 0);
        (xVel, yVel) = (SweepSpeed, 0);
        x += xVel * Dt;
        RefreshCell();
        RefreshTransformPosition();
    }

    private Cell? FindFootingAhead()
    {
        int column = m + RescueColumnsAhead;
        for (int attempt = 0; attempt < RescueTriesAhead; attempt++)
        {
            int row = attempt == 0 ? n : Rand.Range(pathManager.pathH);
            if (terrainUtility.IsWalkable(column, row))
                return pathManager.CellUnsafe(column, row);
        }
        return null;
    }

    private Cell? FindFootingAnywhere()
    {
        for (int attempt = 0; attempt < RescueTriesAnywhere && pathManager.gridW > 0; attempt++)
        {
            if (pathManager.RandomCell() is { walkable: true, transitionState: CellState.idle } cell)
                return cell;
        }
        return null;
    }
}
