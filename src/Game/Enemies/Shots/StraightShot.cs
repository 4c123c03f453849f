using System.Numerics;
using LumarOrrivane.Casting;
using LumarOrrivane.Casting.Animation;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Wizards.Effects;

namespace LumarOrrivane.Enemies.Shots;

/// <summary>A shot that skims over the ground until it meets the wizard or a wall.</summary>
public abstract class StraightShot : MobShot
{
    protected const float Size = 0.5f;

    private const int PuffStrip = 2;
    private const float PuffScale = 0.75f;

    public override void Update(SpellObject so)
    {
        so.Travel();
        if (Strike(so, so.radius))
        {
            End(so);
            return;
        }

        if (FloatZ(so))
            return;

        if (terrainUtility.IsHittable(so.x, so.y))
        {
            HitWall(so);
            return;
        }

        so.RefreshTransformPosition();
        Fly(so);
    }

    public override void HitWall(SpellObject so)
    {
        StrikeCell(so);

        // The nudge keeps bursts on one spot from flickering through each other.
        so.Node.Position -= new Vector3(Rand.smallPositive, 0, Rand.smallPositive);
        End(so);
    }

    /// <summary>Fires one shot from the caster's feet, with art that shows where it is going.</summary>
    public SpellObject MyCast(Mob mob, float angle, float delay, float vel)
    {
        SpellObject so = Take(mob, Size, delay);
        so.Place(mob.x, mob.y, GroundUnder(mob) + minZ);
        so.Head(angle, vel);
        SpellAnimation.Initialize(so, FacingRule.Mirrored);
        return so;
    }

    /// <summary>The rest of a frame in which the shot met nothing.</summary>
    protected virtual void Fly(SpellObject so) => SpellAnimation.AnimateM(so);

    protected virtual void End(SpellObject so)
    {
        StandardHitSFXSparse();
        OneShotVFX.SetupStandard(so, PuffScale, PuffStrip);
        so.done = true;
    }
}
