/*
 * Lays a stationary orb that bursts once it is armed and the wizard is within its radius. Cast
 * looks for a walkable point, and CreateAt puts the orb there and starts its timer. Update counts
 * that timer down until StartImpact sets the bursting flag, after which each frame goes to
 * Explode. Touching the orb only sets it off; the damage comes from the burst.
 */
using System.Numerics;
using LumarOrrivane.Casting;
using LumarOrrivane.Casting.Animation;
using LumarOrrivane.Core.Maths;

namespace LumarOrrivane.Enemies.Shots;

/// <summary>The Void Trapper's orb, which hangs in the air until the wizard comes close.</summary>
public sealed class MVoidTrap : MobShot
{
    /// <summary>Seconds until a new trap is armed.</summary>
    public const float delay = 0.25f;

    private const float Size = 0.6f;
    private const int PlacingTries = 4;
    private const float FallbackDistance = 1.25f;

    // The frames of the explosion that hurt. The last of them also breaks terrain.
    private const int FirstHarmfulFrame = 3;
    private const int LastHarmfulFrame = 5;
    private const float CraterRadius = 0.5f;

    private static ref float UntilArmed(SpellObject so) => ref so.timer1;

    public override void Cast(Mob mob)
    {
        // Each of the 4 rounds tries a point near where the wizard will be in one second, then one
        // around the mob. If all 8 points are unwalkable, no trap is laid.
        for (int i = 0; i < PlacingTries; i++)
        {
            if (
                TryAt(AheadOfWizard(seconds: 1, scatter: 1), mob)
                || TryAt(new Vector2(mob.x, mob.y) + Rand.Vector360(FallbackDistance), mob)
            )
                return;
        }
    }

    public void CreateAt(float aimX, float aimY, Mob mob)
    {
        SpellObject so = Take(mob, Size);
        so.Place(aimX, aimY, terrainUtility.TerrainHeightSloped(aimX, aimY) + minZ);
        UntilArmed(so) = delay;
        SpellAnimation.InitializeNoDirection(so);
    }

    public override void Update(SpellObject so)
    {
        if (Bursting(so))
        {
            Explode(so);
            return;
        }

        SpellAnimation.AnimateM(so);
        UntilArmed(so) -= Dt;
        if (UntilArmed(so) > 0 || !phys.IsCloseToPlayer(so, so.radius))
            return;

        StartImpact(so);
        StandardHitSFXSparse();
    }

    private bool TryAt(Vector2 point, Mob mob)
    {
        if (!terrainUtility.IsWalkableXY(point.X, point.Y))
            return false;

        CreateAt(point.X, point.Y, mob);
        return true;
    }

    private void Explode(SpellObject so)
    {
        int reached = PlayOut(so);
        // PlayOut returns a frame only when it has just been reached, so frames 3, 4 and 5 get one
        // try each at the wizard, and the crater is made once.
        if (reached is >= FirstHarmfulFrame and <= LastHarmfulFrame)
            Strike(so, so.radius);
        if (reached == LastHarmfulFrame)
            terrainUtility.DamageTerrain(so.x, so.y, CraterRadius, so.damage);
    }
}
