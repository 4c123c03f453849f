/*
 * Defines what each storm modifier does and the order in which storm levels add them. Init
 * registers every modifier with its texts and its action, then resolves the ladder into
 * stormLevels. DifficultyConfiguration.SetConfiguration resets its static figures and applies the
 * first entries of that list, one fewer than the storm level. The actions add to those figures, so
 * a modifier that stands on the ladder twice takes effect twice.
 */
using LumarOrrivane.Core.Collections;
using LumarOrrivane.State;
using static LumarOrrivane.Run.Storms.DifficultyConfiguration;

namespace LumarOrrivane.Run.Storms;

public sealed partial class BalanceManager
{
    /// <summary>The modifier that each storm level adds, from level 2 up.</summary>
    private static readonly ID[] Ladder =
    [
        ID.StormEliteChance,
        ID.StormBellFightDensity,
        ID.StormForgeGuardians,
        ID.StormHalfHealth,
        ID.StormEnemyDelay,
        ID.StormEliteChance,
        ID.StormFallDamage,
        ID.StormBellFightDensity,
        ID.StormEnemyRespawn,
        ID.StormEnemyCooldown,
        ID.StormEliteDamage,
        ID.StormLessGold,
        ID.StormEnemySpeed,
        ID.StormEnemyCooldown,
        ID.StormAutoBell,
        ID.StormForgeGuardians,
        ID.StormEnemyRespawn,
        ID.StormShopPrices,
        ID.StormEliteSpeed,
    ];

    // How a modifier is described when it applies once, twice and three times.
    public readonly Dictionary<ID, string> desc1s = [];
    /// <summary>
    /// Empty for a modifier that stands on the ladder only once.
    /// </summary>
    public readonly Dictionary<ID, string> desc2s = [];
    public readonly Dictionary<ID, string> desc3s = [];

    public readonly Dictionary<ID, StormLevel> stormDict = [];

    /// <summary>Entry k is added at storm level k + 2.</summary>
    public readonly MyList<StormLevel> stormLevels = new();

    public override void Init()
    {
        // Has to come first: the ladder is looked up in stormDict, and a modifier missing from it
        // would throw.
        AddModifiers();
        stormLevels.AddRange(Ladder.Select(modifier => stormDict[modifier]));
    }

    private void AddModifiers()
    {
        // Stands at entries 0 and 5 of the ladder, so it is added at levels 2 and 7. From level 7
        // on, eliteChance is 0 + 0.05 + 0.05 = 0.1, as the second text says.
        AddStormLevel(
            ID.StormEliteChance,
            "5% Chance for Enemies to be Elite",
            () => eliteChance += 0.05f,
            "10% Chance for Enemies to be Elite"
        );
        AddStormLevel(
            ID.StormFallDamage,
            "Lose 20% of your Health when falling off of the Path",
            () => fallDamage += 0.2f
        );
        AddStormLevel(
            ID.StormBellFightDensity,
            "Bell Fights have 15% more Enemies",
            () => bellFightDensity += 0.15f,
            "Bell Fights have 30% more Enemies"
        );
        AddStormLevel(
            ID.StormEnemyRespawn,
            "25% Chance to Respawn Enemies that fall off of the Path",
            () => enemyRespawnChance += 0.25f,
            "50% Chance to Respawn Enemies that fall off of the Path"
        );
        // The factor starts at 1 and falls to 0.5; ConfigureNextRun multiplies the wizard's
        // maximum health by it.
        AddStormLevel(ID.StormHalfHealth, "Begin at half Health", () => startingHealth -= 0.5f);
        AddStormLevel(ID.StormAutoBell, "The Bell rings automatically after a few seconds", () => autoBell = true);
        AddStormLevel(ID.StormEnemySpeed, "Melee Enemies move 25% faster", () => bonusEnemyMeleeSpeed += 0.25f);
        AddStormLevel(
            ID.StormEnemyCooldown,
            "Enemies attack 10% more frequently",
            () => bonusEnemyCooldown += 0.1f,
            "Enemies attack 20% more frequently"
        );
        AddStormLevel(
            ID.StormEnemyDelay,
            "Enemies attack 0.5 seconds sooner after spawning",
            () => enemyInitialAttackDelay -= 0.5f
        );
        AddStormLevel(ID.StormEliteSpeed, "Elite enemies move 20% faster", () => eliteSpeed += 0.2f);
        AddStormLevel(ID.StormLessGold, "Enemies drop Gold 10% less often", () => goldDropChance -= 0.1f);
        // Added at levels 4 and 17, which takes forgeMobs from 0 to 2 and then to 4.
        AddStormLevel(
            ID.StormForgeGuardians,
            "Forge locations will be guarded by 2 elite enemies",
            () => forgeMobs += 2,
            "Forge locations will be guarded by 4 elite enemies"
        );
        AddStormLevel(ID.StormEliteDamage, "Elite Enemies deal 10% Damage", () => eliteDamage += 0.25);
        // Added at level 19, where the factor goes from 1 to 1.25. With a neutral fate, the shop's
        // trinket then costs 1000 gold instead of 800.
        AddStormLevel(ID.StormShopPrices, "Shop Prices are 25% Higher", () => shopPrices += 0.25f);
    }

    /// <summary>
    /// Register a modifier once only, since Add throws on a repeated key; to make it apply again,
    /// repeat its id in Ladder. The texts are plain strings that are not worked out from the
    /// action.
    /// </summary>
    private void AddStormLevel(ID modifier, string desc, Action apply, string desc2 = "", string desc3 = "")
    {
        stormDict.Add(modifier, new StormLevel(modifier, apply));
        desc1s.Add(modifier, desc);
        desc2s.Add(modifier, desc2);
        desc3s.Add(modifier, desc3);
    }
}
