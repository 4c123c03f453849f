using LumarOrrivane.Run.Storms;

namespace LumarOrrivane.Enemies.Shots;

/// <summary>The Electro Mage's two orbs: a fast one, and a slow one in its wake.</summary>
public sealed class MElectroShot : StraightShot
{
    private const float Speed = 6;
    private const int Scatter = 10;

    public override void Cast(Mob mob)
    {
        float angle = AimFrom(mob, Scatter);
        float speed = Varied(Speed) * BalanceManager.mobProjectileSpeedScale;
        MyCast(mob, angle, delay: 0, speed);
        MyCast(mob, angle, delay: 0, speed / 3);
    }
}
