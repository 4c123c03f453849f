/*
 * Fires a single shot at the wizard with slight scatter, and leaves its flight to StraightShot.
 * End starts the impact strip instead of marking the shot done, so Update sees the bursting flag
 * and calls PlayOut each frame, which ends the shot when the strip runs out.
 */
using LumarOrrivane.Casting;
using LumarOrrivane.Casting.Animation;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Run.Storms;

namespace LumarOrrivane.Enemies.Shots;

/// <summary>A straight shot that looks the same from all sides, and bursts in place.</summary>
public abstract class OrbShot : StraightShot
{
    private const float Speed = 5.5f;
    private const int Scatter = 5;

    public override void Cast(Mob mob)
    {
        SpellObject so = Take(mob, Size);
        so.Place(mob.x, mob.y, GroundUnder(mob) + minZ);
        so.Head(AimFrom(mob, Scatter), Varied(Speed) * BalanceManager.mobProjectileSpeedScale);
        ShowAnyWayRound(so);
    }

    public override void Update(SpellObject so)
    {
        if (Bursting(so))
            PlayOut(so);
        else
            base.Update(so);
    }

    protected static void ShowAnyWayRound(SpellObject so)
    {
        SpellAnimation.InitializeFlipX(so);
        so.spriteRenderer.FlipY = Rand.boolean;
    }

    protected override void End(SpellObject so)
    {
        StandardHitSFXSparse();
        StartImpact(so);
    }
}
