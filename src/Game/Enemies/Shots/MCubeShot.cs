using LumarOrrivane.Run.Storms;

namespace LumarOrrivane.Enemies.Shots;

/// <summary>The Animated Boxes' three shots, one after the other along one line.</summary>
public sealed class MCubeShot : StraightShot
{
    private const int Shots = 3;
    private const float SecondsApart = 0.15f;
    private const float Speed = 4;
    private const int Scatter = 10;

    public override void Cast(Mob mob)
    {
        float angle = AimFrom(mob, Scatter);
        float speed = Varied(Speed) * BalanceManager.mobProjectileSpeedScale;
        for (int i = 0; i < Shots; i++)
            MyCast(mob, angle, i * SecondsApart, speed);
    }
}
