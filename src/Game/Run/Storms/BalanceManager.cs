using LumarOrrivane.Core.Objects;
using LumarOrrivane.Meta.Achievements;
using static LumarOrrivane.Run.Storms.DifficultyConfiguration;

namespace LumarOrrivane.Run.Storms;

/// <summary>The numbers that grow with the zone and the storm level. The level of a mob or a tile is its zone.</summary>
public sealed partial class BalanceManager : JCore
{
    public const double spellCooldownFactor = 2;
    public const double mobDensityExtra = 0;
    public const double mobHpCoefficient = 100;
    public const double mobDamageCoefficient = 1;
    public const double bountyDamage = 0.5;
    public const double witherDamage = 1.3f;
    public const float BaseProjectileSpeed = 0.5f;

    private const double xpDropGrowthPerZone = 1.04;
    private const int ZonesOfSoulGrowth = 31;

    private const int Levels = 310;

    /// <summary>Mobs and terrain get no tougher past this level.</summary>
    private const int ToughestLevel = 109;

    private const double StartingTerrainHp = 80;
    private const double PeakTerrainHp = 240;
    private const double GentleBend = 0.05;
    private const double SharpBend = 0.1;

    private const int ZonesPerExtension = 10;
    private const double HpPerExtension = 1.6;
    private const double DamagePerExtension = 1.12;

    public static float mobProjectileSpeedScale = BaseProjectileSpeed;

    public readonly double[] baseMobHpForLevel = new double[Levels];
    public readonly double[] baseMobDamageForLevel = new double[Levels];
    public readonly double[] baseTerrainHpForLevel = new double[Levels];
    private readonly double[] baseMobDensity = new double[Levels];

    /// <summary>Runs from y0 at x = 1 to y1 at x = n, slowly at first; the larger k, the later it climbs.</summary>
    public static double Curve(double y0, double y1, double n, double k, double x) =>
        (y1 - y0) * (Math.Exp(k * (x - 1)) - 1) / (Math.Exp(k * (n - 1)) - 1) + y0;

    public double MobHP(int level) => baseMobHpForLevel[Math.Clamp(level, 1, ToughestLevel)];

    public double MobDamage(int level) => baseMobDamageForLevel[Math.Clamp(level, 1, ToughestLevel)];

    public double TerrainHP(int level) => baseTerrainHpForLevel[Math.Clamp(level, 1, ToughestLevel)];

    public double MobDensity(int level) => baseMobDensity[Math.Clamp(level, 1, Levels - 1)];

    /// <summary>What one drop of souls is worth in that zone.</summary>
    public double SoulsDropValue(double zone) =>
        Math.Pow(xpDropGrowthPerZone, Math.Min(zone - 1, ZonesOfSoulGrowth))
        * bonusManager.soulGain.value
        * AchievementManager.soulDropBonus;

    /// <summary>Brings the run's storm level into force, and works out its tables.</summary>
    public void ApplyStormLevel()
    {
        SetConfiguration(miscValues.currentDifficulty);
        for (int level = 1; level < Levels; level++)
        {
            if (level <= mapHeight)
                FillOnMap(level);
            else
                FillBeyondMap(level);
        }
    }

    private void FillOnMap(int level)
    {
        baseMobHpForLevel[level] = Curve(enemyStartingHp, enemyPeakHp, mapHeight, GentleBend, level) * mobHpCoefficient;
        baseMobDamageForLevel[level] =
            Curve(enemyStartingDamage, enemyPeakDamage, mapHeight, GentleBend, level) * mobDamageCoefficient;
        baseMobDensity[level] = Curve(enemyStartingDensity, enemyPeakDensity, mapHeight, SharpBend, level);
        baseTerrainHpForLevel[level] = Curve(StartingTerrainHp, PeakTerrainHp, mapHeight, SharpBend, level);
    }

    /// <summary>Each extension of the map raises the mobs' health and damage once, at its first zone.</summary>
    private void FillBeyondMap(int level)
    {
        bool opensExtension = (level - mapHeight) % ZonesPerExtension == 1;
        baseMobHpForLevel[level] = baseMobHpForLevel[level - 1] * (opensExtension ? HpPerExtension : 1);
        baseMobDamageForLevel[level] = baseMobDamageForLevel[level - 1] * (opensExtension ? DamagePerExtension : 1);
        baseMobDensity[level] = baseMobDensity[mapHeight];
        baseTerrainHpForLevel[level] = baseTerrainHpForLevel[mapHeight];
    }
}
