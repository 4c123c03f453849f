/*
 * Works out all the figures of one storm level and holds them in static fields, so readers see
 * whichever level was set last. SetConfiguration starts from neutral values, applies the ladder's
 * modifiers, raises the scaling factors notch by notch, derives the ends of the curves and lastly
 * multiplies in the fate. BalanceManager.ApplyStormLevel calls it before filling its tables per
 * level, which are built from the curve ends and mapHeight.
 */
using LumarOrrivane.Build.Fates;
using LumarOrrivane.Core;

namespace LumarOrrivane.Run.Storms;

/// <summary>The figures of the storm level in force: the run's, or the one that the embark screen is previewing.</summary>
public static class DifficultyConfiguration
{
    /// <summary>The level that completes the ladder. It takes two numeric steps instead of one.</summary>
    private const int TopOfLadder = 20;

    private const int ShortestMap = 20;
    private const float CurrencyPerLevelAboveLadder = 0.01f;

    // csharpier-ignore
    private static readonly float[] CurrencyMultipliers =
    [
        1.0f, 1.1f,  1.2f, 1.3f, 1.5f, 1.7f, 1.9f, 2.15f, 2.4f, 2.65f,
        2.9f, 3.15f, 3.4f, 3.7f, 4.0f, 4.3f, 4.7f, 5.1f,  5.5f, 6.0f,
    ];

    public static float currencyMultiplier;

    /// <summary>The boss's zone on a map that has not been extended.</summary>
    public static int mapHeight;

    // What the ladder's modifiers change.
    public static int forgeMobs;
    public static float enemyInitialAttackDelay;
    public static float eliteChance;
    public static float eliteSpeed;
    public static double eliteDamage;
    public static float bonusEnemySpeed;
    public static float bonusEnemyMeleeSpeed;
    public static float bonusEnemyCooldown;
    public static float goldDropChance;
    public static float shopPrices;
    public static float fallDamage;
    public static float bellFightDensity;
    public static float enemyRespawnChance;
    public static float startingHealth;
    public static bool autoBell;

    // The factors that rise a notch with every level.
    public static float addedEnemyDensityStart;
    public static float addedEnemyDensityPeak;
    public static float enemyStartingHpScaling;
    public static float enemyPeakHpScaling;
    public static float addedEnemyDamage;

    // The ends of the curves that run from the first zone to the boss.
    public static float enemyStartingDensity;
    public static float enemyPeakDensity;
    public static float enemyStartingHp;
    public static float enemyPeakHp;
    public static float enemyStartingDamage;
    public static float enemyPeakDamage;

    public static void SetConfiguration(int stormLevel)
    {
        Reset();
        currencyMultiplier = CurrencyMultiplier(stormLevel);
        // Whole-number division adds a zone at every even level: level 1 gives 20, levels 2 and 3
        // give 21, and level 20 gives 30.
        mapHeight = stormLevel / 2 + ShortestMap;

        // Level 1 takes no modifiers and level 20 takes all 19. Above that, Take simply stops at
        // the end of the list.
        foreach (var modifier in J.staticJ.balanceManager.stormLevels.Take(stormLevel - 1))
            modifier.Apply();

        // Level 19 takes 18 steps and level 20 takes 20.
        int steps = stormLevel >= TopOfLadder ? stormLevel : stormLevel - 1;
        for (int i = 0; i < steps; i++)
            RaiseANotch();

        DeriveCurveEnds();
        ApplyFate();
    }

    /// <summary>
    /// Changes no state, so it can be asked about a level that is not in force. Level 20 gives 6,
    /// level 25 gives 5 * 0.01 + 6 = 6.05, and levels below 1 count as level 1. The table needs one
    /// entry for each level up to TopOfLadder.
    /// </summary>
    public static float CurrencyMultiplier(int stormLevel) =>
        stormLevel > TopOfLadder
            ? (stormLevel - TopOfLadder) * CurrencyPerLevelAboveLadder + CurrencyMultipliers[^1]
            : CurrencyMultipliers[Math.Max(stormLevel, 1) - 1];

    /// <summary>
    /// Modifiers and notches add to what they find, so without this a second call would pile one
    /// level on another. Chances and counts start at 0, factors at 1. The curve ends are missing
    /// here because DeriveCurveEnds assigns them outright.
    /// </summary>
    private static void Reset()
    {
        forgeMobs = 0;
        autoBell = false;
        eliteChance = fallDamage = enemyRespawnChance = 0;
        eliteDamage = eliteSpeed = 1;
        enemyInitialAttackDelay = bonusEnemySpeed = bonusEnemyMeleeSpeed = bonusEnemyCooldown = 1;
        goldDropChance = shopPrices = bellFightDensity = startingHealth = 1;
        addedEnemyDensityStart = addedEnemyDensityPeak = 1;
        enemyStartingHpScaling = enemyPeakHpScaling = addedEnemyDamage = 1;
    }

    private static void RaiseANotch()
    {
        addedEnemyDensityStart += 0.025f;
        addedEnemyDensityPeak += 0.05f;
        enemyStartingHpScaling += 0.03f;
        enemyPeakHpScaling += 0.15f;
        addedEnemyDamage += 0.025f;
    }

    /// <summary>
    /// Needs the notches to be finished. At level 5, four notches bring enemyPeakHpScaling to 1.6
    /// and enemyPeakHp to 12.8, which mobHpCoefficient turns into 1280 health at zone mapHeight,
    /// before any fate.
    /// </summary>
    private static void DeriveCurveEnds()
    {
        enemyStartingHp = 2 * enemyStartingHpScaling;
        enemyPeakHp = 8 * enemyPeakHpScaling;
        enemyStartingDensity = addedEnemyDensityStart;
        enemyPeakDensity = 10 * addedEnemyDensityPeak;
        enemyStartingDamage = 1.3f * addedEnemyDamage;
        // Reads the starting damage set just above, so the peak stays a quarter higher at every
        // level.
        enemyPeakDamage = 1.25f * enemyStartingDamage;
    }

    /// <summary>
    /// Comes last because DeriveCurveEnds would overwrite the health and density factors.
    /// </summary>
    private static void ApplyFate()
    {
        bonusEnemySpeed *= FatesManager.EnemyMoveSpeed;
        enemyStartingHp *= FatesManager.EnemyHealth;
        enemyPeakHp *= FatesManager.EnemyHealth;
        enemyStartingDensity *= FatesManager.EnemyDensity;
        enemyPeakDensity *= FatesManager.EnemyDensity;
        bellFightDensity *= FatesManager.BellEnemyDensity;
        // Computed from the constant base, so repeated calls do not compound it.
        BalanceManager.mobProjectileSpeedScale = BalanceManager.BaseProjectileSpeed * FatesManager.EnemyProjectileSpeed;
    }
}
