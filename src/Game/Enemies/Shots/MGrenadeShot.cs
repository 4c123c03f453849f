using System.Numerics;
using LumarOrrivane.Casting;
using LumarOrrivane.Casting.Animation;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Engine.Scene;

namespace LumarOrrivane.Enemies.Shots;

/// <summary>The Flame Lobber's fireball: it arcs over walls, and splashes where it comes down.</summary>
public sealed class MGrenadeShot : MobShot
{
    /// <summary>In units a second squared.</summary>
    public const float gravity = 3.25f;

    private const float Size = 0.6f;
    private const float Speed = 3.25f;
    private const float LeanDegrees = 30;

    /// <summary>How far above or below the wizard it passes harmlessly.</summary>
    private const float Headroom = 0.5f;
    private const float LandingHeight = 0.25f;

    /// <summary>In radii of the fireball.</summary>
    private const float SplashReach = 1.25f;

    public override void Cast(Mob mob)
    {
        Vector2 aim = AheadOfWizard(seconds: 1, scatter: 1);
        SpellObject so = Take(mob, Size);
        so.Place(mob.x, mob.y, mob.z + minZ);
        so.Head(Phys.AngleDeg(mob.x, mob.y, aim.X, aim.Y), Speed * Rand.Range(0.95f, 1.05f));

        float seconds = Math.Max(Phys.Dist(mob.x, mob.y, aim.X, aim.Y) / so.vel, GameLoop.StepSeconds);
        so.zVel = (wizardStatusManager.entity.z - so.z) / seconds + seconds * gravity / 2;

        SpellAnimation.InitializeNoDirection(so);
        SpellAnimation.Roll(so, LeanDegrees * Lean(so));
    }

    public override void Update(SpellObject so)
    {
        if (!Bursting(so))
            Fly(so);
        else if (PlayOut(so) is 1 or 2)
            Strike(so, SplashReach * so.radius);
    }

    public override void StartImpact(SpellObject so)
    {
        StandardHitSFXSparse();
        SpellAnimation.Roll(so, 0);
        base.StartImpact(so);
    }

    /// <summary>From 1 when it flies to the right of the screen to -1 when it flies to the left.</summary>
    private static float Lean(SpellObject so)
    {
        Phys.GetRotated(so.xVel, so.yVel, out double across, out double up);
        return (float)Math.Cos(Math.Atan2(up, across));
    }

    private void Fly(SpellObject so)
    {
        so.Travel();
        so.z += so.zVel * Dt;
        so.zVel -= gravity * Dt;
        so.RefreshTransformPosition();

        if (Math.Abs(wizardStatusManager.entity.z - so.z) < Headroom && Strike(so, so.radius))
        {
            StartImpact(so);
        }
        else if (so.z - terrainUtility.TerrainTopHeight(so.x, so.y) < LandingHeight)
        {
            terrainUtility.DamageTerrain(so);
            StartImpact(so);
        }
        else
        {
            SpellAnimation.AnimateM(so);
        }
    }
}
