/*
 * Holds the changes of the current fate as static fields, which the delegates of the fate
 * components write through ApplyComponent. Being static, they outlive a run, so BeginNewRun has to
 * restore each one before the next fate is applied; run afterwards, it would wipe that fate. A new
 * field needs a line there too.
 */
namespace LumarOrrivane.Build.Fates;

// What the fate of the run changes. The systems concerned read these directly; the floats are factors.
public sealed partial class FatesManager
{
    public static float ChestChance = 1;
    public static float PathSpeed = 1;
    public static float EnemyMoveSpeed = 1;
    public static float EnemyHealth = 1;
    public static float EnemyDensity = 1;
    public static float EnemyProjectileSpeed = 1;
    public static float ShopPrices = 1;
    public static float BonusDamage = 1;
    public static float WizardMoveSpeed = 1;
    public static float SpellCooldown = 1;
    public static float FlaskEffectDuration = 1;
    public static float DashEffectDuration = 1;
    public static float FlaskCooldown = 1;
    public static float DashCooldown = 1;
    public static float RestSiteRecovery = 1;
    public static float FlaskHealAmount = 1;
    public static float ChestSoulReward = 1;
    public static float MaxHealth = 1;
    public static float BellEnemyDensity = 1;

    /// <summary>
    /// Changes to a count, not factors, so neutral is 0 and a bane makes them negative.
    /// </summary>
    public static int MaxFlaskCharges;
    public static int EventOptions;

    /// <summary>
    /// One component sets either this or the flag below, and a fate never holds the same component
    /// twice, so a single fate can't set both.
    /// </summary>
    public static bool OnlyMeleeEnemies;
    public static bool OnlyRangedEnemies;
    public static bool GainTrinketOnRest;

    /// <summary>Puts every component back to neutral, ready for the fate of the run to apply.</summary>
    public override void BeginNewRun()
    {
        ChestChance = 1;
        PathSpeed = 1;
        EnemyMoveSpeed = 1;
        EnemyHealth = 1;
        EnemyDensity = 1;
        EnemyProjectileSpeed = 1;
        ShopPrices = 1;
        BonusDamage = 1;
        WizardMoveSpeed = 1;
        SpellCooldown = 1;
        FlaskEffectDuration = 1;
        DashEffectDuration = 1;
        FlaskCooldown = 1;
        DashCooldown = 1;
        RestSiteRecovery = 1;
        FlaskHealAmount = 1;
        ChestSoulReward = 1;
        MaxHealth = 1;
        BellEnemyDensity = 1;
        // The counts go back to 0 and not 1, because components add whole steps to them.
        MaxFlaskCharges = 0;
        EventOptions = 0;
        OnlyMeleeEnemies = false;
        OnlyRangedEnemies = false;
        GainTrinketOnRest = false;
    }
}
