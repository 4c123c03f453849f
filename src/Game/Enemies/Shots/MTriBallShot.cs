using LumarOrrivane.Casting;
using LumarOrrivane.Casting.Animation;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Run.Storms;

namespace LumarOrrivane.Enemies.Shots;

/// <summary>The Corrupted Acolyte's trigonal, which turns slowly after the wizard.</summary>
public sealed class MTriBallShot : StraightShot
{
    private const float Speed = 3;
    private const int Scatter = 10;
    private const float TurnDegreesPerSecond = 40;

    /// <summary>Its art follows its heading only this often, so that it does not flicker between two views.</summary>
    private const float FacingSeconds = 0.25f;

    private static ref float UntilFacing(SpellObject so) => ref so.timer1;

    public override void Cast(Mob mob)
    {
        SpellObject so = MyCast(
            mob,
            AimFrom(mob, Scatter),
            delay: 0,
            Varied(Speed) * BalanceManager.mobProjectileSpeedScale
        );
        so.Place(mob.x, mob.y, mob.z + minZ);
        UntilFacing(so) = FacingSeconds;
    }

    public override void Update(SpellObject so)
    {
        int side = Phys.AngularDistance(so.angle, phys.AngleToPlayerDeg(so)) < 0 ? -1 : 1;
        so.Head(so.angle + side * TurnDegreesPerSecond * Dt, so.vel);

        UntilFacing(so) -= Dt;
        if (UntilFacing(so) < 0)
        {
            UntilFacing(so) += FacingSeconds;
            SpellAnimation.SetFacingDirection3(so);
        }

        base.Update(so);
    }
}
