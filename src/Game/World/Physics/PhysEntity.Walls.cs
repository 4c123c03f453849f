using LumarOrrivane.Core.Maths;
using static LumarOrrivane.World.WorldConstants;

namespace LumarOrrivane.World.Physics;

// Stopping at, and sliding along, the cells that a body may not enter. Gaps are walls too.
public partial class PhysEntity
{
    /// <summary>How far short of a wall the footprint stops.</summary>
    private const float WallClearance = 0.01f;

    /// <summary>Up to this angle to a wall, in degrees, a body slides along it at full speed.</summary>
    private const float GlancingAngle = 45;
    private const float HeadOnSlide = 0.25f;

    public void CheckWallCollision()
    {
        MyCheckWallCollision();
        if (!float.IsFinite(xVel))
            xVel = 0;
        if (!float.IsFinite(yVel))
            yVel = 0;
    }

    public void MyCheckWallCollision()
    {
        vel = MathF.Sqrt(xVel * xVel + yVel * yVel);
        angle = Mathm.Atan2Deg(yVel, xVel);
        if (CheckOrthogonalWallCollisionX(Sign(xVel), true) || CheckOrthogonalWallCollisionY(Sign(yVel), true))
            return;
        CheckDiagonalWallCollision(x < m * tileW + HalfTile ? -1 : 1, y < n * tileH + HalfTile ? -1 : 1);
    }

    /// <param name="dm">The side to test: +1 or -1.</param>
    /// <param name="boost">Whether the travel that the wall takes away goes into a slide along it.</param>
    public virtual bool CheckOrthogonalWallCollisionX(int dm, bool boost)
    {
        int mb = ColumnReached(dm);
        if (mb == m || CanEnter(mb, n))
            return false;

        potentialX = StopShort(m, mb, dm);
        if (boost)
        {
            SlideAlongY();
            HitWall(mb, n);
            CheckOrthogonalWallCollisionY(Sign(yVel), false);
        }
        else
        {
            Touch(mb, n);
        }
        return true;
    }

    /// <inheritdoc cref="CheckOrthogonalWallCollisionX"/>
    public virtual bool CheckOrthogonalWallCollisionY(int dm, bool boost)
    {
        int nb = RowReached(dm);
        if (nb == n || CanEnter(m, nb))
            return false;

        potentialY = StopShort(n, nb, dm);
        if (boost)
        {
            SlideAlongX();
            HitWall(m, nb);
            CheckOrthogonalWallCollisionX(Sign(xVel), false);
        }
        else
        {
            Touch(m, nb);
        }
        return true;
    }

    public virtual bool CheckDiagonalWallCollision(int dm, int dn)
    {
        int mb = ColumnReached(dm);
        int nb = RowReached(dn);
        if ((mb == m && nb == n) || CanEnter(mb, nb))
            return false;

        if (BlocksAlongX(mb, nb))
        {
            potentialX = StopShort(m, mb, dm);
            SlideAlongY();
        }
        else
        {
            potentialY = StopShort(n, nb, dn);
            SlideAlongX();
        }
        return true;
    }

    public virtual bool CheckOrthogonalWallCollision(int dm, int dn, bool boost) => false;

    /// <summary>The body ran into a cell. This is how stations and the bell are touched.</summary>
    public virtual void HitWall(int mb, int nb)
    {
        if (terrainUtility.GetCellMN(mb, nb) is null)
            return;
        Touch(mb, nb);
        EntityHitWall(mb, nb);
    }

    /// <summary>
    /// Lets what stands in a blocking cell know that the body reached it. A cell that stops the second axis, after the
    /// first has met a wall, counts as much as one hit head-on: a wizard who walks down the strip's far edge into a
    /// station reaches it as surely as one who comes straight at it. A corner met on the diagonal is not a touch; the
    /// slide that follows brings the body against a side.
    /// </summary>
    public virtual void Touch(int mb, int nb)
    {
        if (terrainUtility.GetCellMN(mb, nb) is { aboveGround: [var tile, ..] })
            tile.behavior.gotHit?.Invoke(tile, this);
    }

    public virtual void EntityHitWall(int mb, int nb) { }

    /// <summary>The share of the blocked travel that becomes a slide: all of a glancing hit, little of a head-on one.</summary>
    public float SlideFactor(bool hitX)
    {
        if (angle < 0)
            angle += 360;
        float toWall = hitX
            ? Math.Min(Math.Abs(angle - 90), Math.Abs(angle - 270))
            : Math.Min(Math.Abs(angle - 180), Math.Min(angle, 360 - angle));
        return toWall < GlancingAngle
            ? 1
            : Mathm.CosDeg((toWall - GlancingAngle) * 2) * (1 - HeadOnSlide) + HeadOnSlide;
    }

    /// <summary>The column that the footprint's edge would reach on that side.</summary>
    protected int ColumnReached(int dm) => terrainUtility.IndexM(potentialX + radius * dm);

    /// <summary>The row that the footprint's edge would reach on that side.</summary>
    protected int RowReached(int dn) => terrainUtility.IndexN(potentialY + radius * dn);

    /// <summary>Whether a cell met at a corner counts as a wall in the x direction rather than in the y direction.</summary>
    protected bool BlocksAlongX(int mb, int nb) =>
        Math.Abs(mb * tileW + HalfTile - x) > Math.Abs(nb * tileH + HalfTile - y);

    private static int Sign(float value) => value >= 0 ? 1 : -1;

    private bool CanEnter(int mb, int nb) =>
        floorCheck ? terrainUtility.IsWalkable(mb, nb) : terrainUtility.IsWalkableLax(mb, nb);

    private float StopShort(int ownIndex, int wallIndex, int side) =>
        side > 0 ? wallIndex * tileW - WallClearance - radius : ownIndex * tileW + WallClearance + radius;

    private void SlideAlongY() =>
        potentialY = y + SlideFactor(hitX: true) * Sign(yVel) * (vel * Dt - Math.Abs(potentialX - x));

    private void SlideAlongX() =>
        potentialX = x + SlideFactor(hitX: false) * Sign(xVel) * (vel * Dt - Math.Abs(potentialY - y));
}
