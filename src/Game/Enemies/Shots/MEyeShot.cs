/*
 * Fires three crystals, each with its own heading and fuse. Update slows and moves a crystal, then
 * tests in order for a direct hit, FloatZ, a spent fuse and a wall, so at most one of these
 * outcomes happens in a frame. Once it is bursting, Update only plays the animation out.
 */
using LumarOrrivane.Casting;
using LumarOrrivane.Casting.Animation;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Run.Storms;
using LumarOrrivane.World.Physics;

namespace LumarOrrivane.Enemies.Shots;

/// <summary>The Crystal Eye Beast's fan of three crystals, which slow down and burst.</summary>
public sealed class MEyeShot : OrbShot
{
    private const float CrystalSize = 0.38f;
    private const float Speed = 5.8f;
    private const float FanDegrees = 7;
    private const int Scatter = 3;
    private const float HeadStartSeconds = 0.05f;
    private const float FuseSeconds = 1.1f;

    /// <summary>In radii of the crystal.</summary>
    private const float BurstReach = 1.5f;

    private static ref float Fuse(SpellObject so) => ref so.timer1;

    public override void Cast(Mob mob)
    {
        // Each crystal is aimed afresh, so scatter shifts the three separately around -7, 0 and 7
        // degrees, and the gaps between them vary.
        for (int side = -1; side <= 1; side++)
            MyCast(mob, AimFrom(mob, Scatter) + side * FanDegrees);
    }

    public void MyCast(Mob mob, float angle)
    {
        SpellObject so = Take(mob, CrystalSize);
        so.Head(angle, Speed * Rand.Range(0.95f, 1.05f) * BalanceManager.mobProjectileSpeedScale);
        // Starts it 0.05 seconds along its path, about 0.29 units from the mob at the unscaled
        // base speed.
        so.Place(mob.x + so.xVel * HeadStartSeconds, mob.y + so.yVel * HeadStartSeconds, mob.z + minZ);
        Fuse(so) = FuseSeconds;
        ShowAnyWayRound(so);
    }

    public override void Update(SpellObject so)
    {
        if (Bursting(so))
        {
            PlayOut(so);
            return;
        }

        // Both parts shrink by the same factor, so the crystal slows without turning.
        so.xVel *= FrictionManager.f50;
        so.yVel *= FrictionManager.f50;
        so.Travel();
        if (Strike(so, so.radius))
        {
            End(so);
        }
        else if (FloatZ(so))
        {
            return;
        }
        else if ((Fuse(so) -= Dt) < 0)
        {
            // Its burst reaches a little beyond the crystal itself.
            End(so);
            Strike(so, BurstReach * so.radius);
        }
        else if (terrainUtility.IsHittable(so.x, so.y))
        {
            HitWall(so);
            return;
        }
        else
        {
            SpellAnimation.AnimateM(so);
        }
        so.RefreshTransformPosition();
    }
}
