/*
 * Builds a fate from two halves, a boon and a bane, each a component ID with a signed magnitude. A
 * component ties its ID to two words, two effects and their texts, and its delegate writes the
 * static fields that hold the run's changes. Each premade row names two different components; Init
 * turns it into a Fate with magnitudes 2 and -2, while generated fates draw theirs from 1 to 3.
 * The static methods find a component by ID and then compute, apply or describe it. BeginNewRun
 * must reset the fields before a fate is applied, since most delegates add to what is there.
 */
using LumarOrrivane.Core;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Build.Fates;

// What fates are made of, and the premade ones.
public sealed partial class FatesManager
{
    /// <summary>Generated fates draw from this list by position, so saved runs rest on its order.</summary>
    [ProcessWide]
    private static readonly FateComponent[] Components =
    [
        FateComponent.Scaled(
            ID.FC_ChestChance,
            value => ChestChance += value,
            ("Amassing", 0.5f, "There are {percent} More Chests"),
            ("Famine", 0.2f, "There are {percent} Fewer Chests")
        ),
        FateComponent.Scaled(
            ID.FC_PathSpeed,
            value => PathSpeed -= value,
            ("Surging", 0.15f, "The Lumar Line advances {percent} Slower"),
            ("Stagnation", 0.25f, "The Lumar Line advances {percent} Faster")
        ),
        FateComponent.Scaled(
            ID.FC_EnemyMovementSpeed,
            value => EnemyMoveSpeed -= value,
            ("Hastening", 0.15f, "Enemies move {percent} Slower"),
            ("Sluggishness", 0.1f, "Enemies move {percent} Faster")
        ),
        FateComponent.Scaled(
            ID.FC_EnemyHealth,
            value => EnemyHealth -= value,
            ("Fortifying", 0.15f, "Enemies have {percent} Less Health"),
            ("Fragility", 0.1f, "Enemies have {percent} More Health")
        ),
        FateComponent.Scaled(
            ID.FC_EnemyDensity,
            value => EnemyDensity -= value,
            ("Swarming", 0.1f, "{percent} Fewer Enemies"),
            ("Desert", 0.2f, "{percent} More Enemies")
        ),
        FateComponent.Scaled(
            ID.FC_EnemyProjectileSpeed,
            value => EnemyProjectileSpeed -= value,
            ("Blitzing", 0.2f, "Enemy projectiles are {percent} Slower"),
            ("Tortuosity", 0.1f, "Enemy projectiles are {percent} Faster")
        ),
        FateComponent.Scaled(
            ID.FC_ShopPrices,
            value => ShopPrices += value,
            ("Bargaining", 0.5f, "Shop prices are {percent} Lower"),
            ("Avarice", 0.2f, "Shop prices are {percent} Higher")
        ),
        FateComponent.Scaled(
            ID.FC_WizardDamage,
            value => BonusDamage += value,
            ("Unleashing", 0.1f, "Wizard Damage increased by {percent}"),
            ("Weakness", 0.1f, "Wizard Damage reduced by {percent}")
        ),
        FateComponent.Scaled(
            ID.FC_WizardMovementSpeed,
            value => WizardMoveSpeed += value,
            ("Gliding", 0.1f, "Wizard Movement Speed increased by {percent}"),
            ("Lethargy", 0.1f, "Wizard Movement Speed reduced by {percent}")
        ),
        FateComponent.Scaled(
            ID.FC_SpellCooldown,
            value => SpellCooldown -= value,
            ("Quickening", 0.1f, "Spell cooldowns reduced by {percent}"),
            ("Tardiness", 0.1f, "Spell cooldowns increased by {percent}")
        ),
        FateComponent.Scaled(
            ID.FC_FlaskEffectDuration,
            value => FlaskEffectDuration += value,
            ("Lingering", 0.5f, "Flask effect duration is {percent} Longer"),
            ("Ephemerality", 0.2f, "Flask effect duration is {percent} Shorter")
        ),
        FateComponent.Scaled(
            ID.FC_DashEffectDuration,
            value => DashEffectDuration += value,
            ("Dashing", 0.5f, "Dash effect duration is {percent} Longer"),
            ("Stagnancy", 0.2f, "Dash effect duration is{percent} Shorter")
        ),
        FateComponent.Scaled(
            ID.FC_FlaskCooldown,
            value => FlaskCooldown -= value,
            ("Refreshing", 0.25f, "Flask cooldown reduced by {percent}"),
            ("Delay", 0.5f, "Flask cooldown increased by {percent}")
        ),
        FateComponent.Scaled(
            ID.FC_DashCooldown,
            value => DashCooldown -= value,
            ("Bounding", 0.15f, "Dash cooldown reduced by {percent}"),
            ("Encumbrance", 0.15f, "Dash cooldown increased by {percent}")
        ),
        FateComponent.Either(
            ID.FC_RestSiteRecovery,
            ("Rejuvenating", () => GainTrinketOnRest = true, "Gain a random Trinket when visiting a Rest Site"),
            ("Withering", () => RestSiteRecovery = 0.5f, "Rest Sites only recover 50% Health")
        ),
        FateComponent.Scaled(
            ID.FC_FlaskHealAmount,
            value => FlaskHealAmount += value,
            ("Soothing", 0.5f, "Flasks heal {percent} More Health"),
            ("Malady", 0.2f, "Flasks heal {percent} Less Health")
        ),
        FateComponent.Scaled(
            ID.FC_ChestSoulReward,
            value => ChestSoulReward += value,
            ("Collecting", 0.5f, "Chests have {percent} More Souls"),
            ("Loss", 0.2f, "Chests have {percent} Fewer Souls")
        ),
        new(
            ID.FC_MaxFlaskCharges,
            "Stockpiling",
            "Depletion",
            magnitude => magnitude,
            value => MaxFlaskCharges += (int)value,
            magnitude => S.sx("Maximum Flask Charges {x}", magnitude > 0 ? $"+{magnitude}" : $"{magnitude}")
        ),
        FateComponent.Scaled(
            ID.FC_MaxHealth,
            value => MaxHealth += value,
            ("Bolstering", 0.15f, "+{percent} Maximum Health"),
            ("Frailty", 0.15f, "-{percent} Maximum Health")
        ),
        new(
            ID.FC_EventOptions,
            "Diversifying",
            "Monotony",
            magnitude => magnitude,
            value => EventOptions += (int)value,
            magnitude =>
                magnitude > 0
                    ? S.Counted(
                        "Forge locations have {x} more option",
                        magnitude,
                        other: "Forge locations have {x} more options"
                    )
                    : S.Counted(
                        "Forge locations have {x} fewer option (minimum 1)",
                        -magnitude,
                        other: "Forge locations have {x} fewer options (minimum 1)"
                    )
        ),
        FateComponent.Scaled(
            ID.FC_BellEnemyDensity,
            value => BellEnemyDensity -= value,
            ("Challenging", 0.1f, "Bell Fights have {percent} Fewer Enemies"),
            ("Overwhelm", 0.15f, "Bell Fights have {percent} More Enemies")
        ),
        FateComponent.Either(
            ID.FC_EnemyType,
            ("Culling", () => OnlyMeleeEnemies = true, "You will only encounter Melee enemies"),
            ("Exile", () => OnlyRangedEnemies = true, "You will only encounter Ranged enemies")
        ),
    ];

    /// <summary>In the order in which they are offered.</summary>
    private static readonly (ID Id, string Name, ID Boon, ID Bane)[] Premade =
    [
        (ID.F_ChestChancePathSpeed, "Chest Frenzy", ID.FC_ChestChance, ID.FC_PathSpeed),
        (ID.F_BladeRush, "Blade Rush", ID.FC_EnemyType, ID.FC_EnemyMovementSpeed),
        (ID.F_ElixirOverload, "Elixir Overload", ID.FC_MaxFlaskCharges, ID.FC_MaxHealth),
        (ID.F_LegionOfTheWeak, "Legion of the Weak", ID.FC_EnemyHealth, ID.FC_EnemyDensity),
        (ID.F_BargainHunter, "Bargain Hunter", ID.FC_ShopPrices, ID.FC_EventOptions),
        (ID.F_TempestsWrath, "Tempest's Wrath", ID.FC_EnemyProjectileSpeed, ID.FC_BellEnemyDensity),
        (ID.F_FlaskFrenzy, "Flask Frenzy", ID.FC_FlaskEffectDuration, ID.FC_FlaskCooldown),
        (ID.F_GlassCannon, "Glass Cannon", ID.FC_WizardDamage, ID.FC_MaxHealth),
        (ID.F_Juggernaut, "Juggernaut", ID.FC_MaxHealth, ID.FC_WizardMovementSpeed),
        (ID.F_LightningReflex, "Lightning Reflex", ID.FC_DashEffectDuration, ID.FC_SpellCooldown),
        (ID.F_MerchantsBurden, "Merchant's Burden", ID.FC_ChestSoulReward, ID.FC_ShopPrices),
        (ID.F_RelentlessEndurance, "Relentless Endurance", ID.FC_MaxFlaskCharges, ID.FC_RestSiteRecovery),
        (ID.F_GhostInTheMist, "Ghost in the Mist", ID.FC_EnemyProjectileSpeed, ID.FC_EnemyType),
        (ID.F_Quickstep, "Quickstep", ID.FC_DashCooldown, ID.FC_EnemyHealth),
        (ID.F_IronGauntlet, "Iron Gauntlet", ID.FC_WizardDamage, ID.FC_FlaskHealAmount),
    ];

    /// <summary>Every name that a fate is shown under: the premade names and both words of each component.</summary>
    public static IEnumerable<string> Names =>
        Premade.Select(fate => fate.Name).Concat(Components.SelectMany(c => (string[])[c.Gerund, c.Noun]));

    /// <summary>
    /// Turns a signed magnitude into the amount that the component's delegate takes: positive for
    /// the boon half, negative for the bane half. The conversion belongs to the component. Flask
    /// charges and forge options pass the magnitude through, so 2 gives 2 and -2 gives -2, whereas
    /// the scaled ones work from the step listed beside each word. An ID that is not in the table
    /// gives 0, so a caller can't tell a missing component from one that is worth nothing.
    /// </summary>
    public static float ComponentValue(ID cid, int magnitude) => FindComponent(cid)?.Value(magnitude) ?? 0;

    /// <summary>
    /// Computes the value first and hands it to the delegate, which changes the static fields at
    /// once; an unknown ID does nothing. There is no undo, and a second call for a scaled or
    /// counted component adds up: flask charges at magnitude 2 go from 0 to 2, then to 4. Apply
    /// each half once per run, after BeginNewRun. The components made with Either assign a flag or
    /// a fixed number instead, so repeating them changes nothing more. Forge options are a change
    /// and not a count: a generated bane can bring the field to -3.
    /// </summary>
    public static void ApplyComponent(ID cid, int magnitude) =>
        FindComponent(cid)?.Apply(ComponentValue(cid, magnitude));

    /// <summary>
    /// Takes the magnitude and not the computed value, because the texts pick their wording by its
    /// sign. For forge options, 1 gives the "more" text, while -2 is negated first and reads "2
    /// fewer options". For flask charges the plus sign is written out, as a positive number prints
    /// without one, and -2 brings its own minus. Zero would fall into the "fewer" wording, but
    /// premade and generated fates both keep their magnitudes away from it. An unknown ID gives an
    /// empty string, and no field is read or changed.
    /// </summary>
    public static string GetComponentString(ID cid, int magnitude) => FindComponent(cid)?.Describe(magnitude) ?? "";

    /// <summary>
    /// Searches by ID and not by position, so the order of the table matters to the generated fates
    /// but not here. The first match wins, which means that a second component with the same ID
    /// would never be found. Null stands for no match, and the three methods above each turn it
    /// into their own harmless result: 0, no action or an empty string. The scan is linear, and
    /// applying a component runs it twice.
    /// </summary>
    private static FateComponent? FindComponent(ID cid) => Array.Find(Components, component => component.Id == cid);
}
