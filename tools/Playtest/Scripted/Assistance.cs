using LumarOrrivane.Build.Fates;
using LumarOrrivane.Core;
using LumarOrrivane.Run.Storms;

namespace LumarOrrivane.Playtest.Scripted;

/// <summary>The health and damage to win with. They go through a fate's factors, which every new run resets.</summary>
public static class Assistance
{
    private const float HealthFactor = 1000;

    /// <summary>In the first zone of the first storm. It grows with the mobs' health.</summary>
    private const float DamageFactor = 2;
    private const double FirstMobHealth = 2 * BalanceManager.mobHpCoefficient;

    public static void Give(J j)
    {
        if (!j.miscValues.runActive)
            return;

        double mobHealth = j.balanceManager.MobHP(Math.Max(j.wildsLocation.zone, 1));
        FatesManager.BonusDamage = (float)(DamageFactor * mobHealth / FirstMobHealth);
        FatesManager.MaxHealth = HealthFactor;
        if (j.wizardManager.percentHp < 0.5)
            j.wizardManager.percentHp = 1;
    }
}
