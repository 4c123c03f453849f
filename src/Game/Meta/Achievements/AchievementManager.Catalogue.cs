/*
 * Fills the achievement tables when the manager starts: Init calls CreateCatalogue, whose four
 * groups pass their entries to Create one by one. Create puts the texts into itemDB and a single
 * AchievementInfo into both achievements and outstanding, so a flag raised through the dictionary
 * is seen by Update as it walks the list. The entries only describe the feats. Their conditions
 * are tested in the victory checks, in UpdateSecond or by whoever raises the flag, so a number in
 * a text and the one in its test must be changed together.
 */
using LumarOrrivane.State;

namespace LumarOrrivane.Meta.Achievements;

// The achievements, in the order in which the tome lists them.
public sealed partial class AchievementManager
{
    /// <summary>
    /// Has to run before a flag is raised, since RaiseFlag looks the ID up in the dictionary and
    /// would throw on one that is not there.
    /// </summary>
    private void CreateCatalogue()
    {
        // The order of these calls survives play because Acquire removes entries from outstanding
        // only, never from the dictionary.
        CreateMilestones();
        CreateSpellFeats();
        CreateTriggerFeats();
        CreateChallenges();
    }

    /// <summary>
    /// These thirteen entries pay in souls. With all of them complete, SetTotalAchievementReward
    /// brings soulDropBonus to 1 + 13 × 0.01 = 1.13.
    /// </summary>
    private void CreateMilestones()
    {
        // Raised by CheckRunWinAchievements at whatever storm the run was won, with no further
        // condition.
        Create(ID.AchieveWin, "Lumar", "Humble Beginnings", "Win a Run", ID.RewardSouls, 1, "Humble_Beginnings");
        Create(
            ID.AchieveFullEquipmentBag,
            "Robe_0",
            "Locked and Loaded",
            "Have a full bag of Equipment",
            ID.RewardSouls,
            1,
            "Locked_and_Loaded"
        );
        Create(
            ID.AchieveObtainAllTrinkets,
            "Trinkets_42",
            "Collector",
            "Obtain every Trinket",
            ID.RewardSouls,
            1,
            "Collector"
        );
        // The number repeats KillsWithEachSpell. The test leaves out ID.FireArrow, so kills with
        // that one are not asked for.
        Create(
            ID.Achieve1000KillsPerSpell,
            "VolcanicSigil_Icon",
            "Executioner",
            "Get 1,000 Kills with every Spell",
            ID.RewardSouls,
            1,
            "Executioner"
        );
        // The number repeats KillsOfEachMob, and the test skips ID.MobFinalBossEye and
        // ID.MobFinalBossJester.
        Create(
            ID.AchieveDefeatEnemy100,
            "LostViking_ef",
            "Conqueror",
            "Defeat every Enemy 100 times",
            ID.RewardSouls,
            1,
            "Conqueror"
        );
        // CheckMilestones reads this from fatesManager.premadeFatesCompleted, so a fate fulfilled
        // by the victory itself has to be recorded first.
        Create(
            ID.AchieveFulfillAllFates,
            "Trinkets_15",
            "Lumar Prophet",
            "Fulfill every Fate",
            ID.RewardSouls,
            1,
            "Lumar_Prophet"
        );
        Create(
            ID.AchieveFiveSameTrinket,
            "Trinkets_60",
            "Tunnel Vision",
            "Have 6 copies of the same Trinket",
            ID.RewardSouls,
            1,
            "Tunnel_Vision"
        );
        Create(
            ID.AchieveTwelveTrinkets,
            "Trinkets_57",
            "Arcane Stockpile",
            "Have 12 or more Trinkets at once",
            ID.RewardSouls,
            1,
            "Arcane_Stockpile"
        );
        // The thresholds of the four storm entries stand in CheckMilestones as plain numbers. They
        // are compared with the highest storm unlocked, not with the storm of the run.
        Create(
            ID.AchieveUnlockStorm5,
            "Trinkets_51",
            "Storm Initiate",
            "Unlock Storm 5",
            ID.RewardSouls,
            1,
            "Storm_Initiate"
        );
        Create(
            ID.AchieveUnlockStorm10,
            "Trinkets_2",
            "Storm Adept",
            "Unlock Storm 10",
            ID.RewardSouls,
            1,
            "Storm_Adept"
        );
        Create(
            ID.AchieveUnlockStorm15,
            "Trinkets_35",
            "Storm Veteran",
            "Unlock Storm 15",
            ID.RewardSouls,
            1,
            "Storm_Veteran"
        );
        Create(
            ID.AchieveUnlockStorm20,
            "Trinkets_18",
            "Storm Master",
            "Unlock Storm 20",
            ID.RewardSouls,
            1,
            "Storm_Master"
        );
        // Looks at the best storm each wizard has won, so the wins can come from different runs.
        Create(
            ID.AchieveWinStorm20AllWizards,
            "Trinkets_17",
            "Supreme Lumar Wizard",
            "Win at Storm 20 or higher with every Wizard",
            ID.RewardSouls,
            1,
            "Supreme_Lumar_Wizard"
        );
    }

    /// <summary>
    /// These eight pay in damage, as the eight challenges do; both groups together bring
    /// damageBonus to 1 + 16 × 0.01 = 1.16.
    /// </summary>
    private void CreateSpellFeats()
    {
        Create(
            ID.AchieveCastLevel8,
            "A_Level",
            "Amplifier",
            "Cast a spell of at least Level 8",
            ID.RewardDamage,
            1,
            "Amplifier"
        );
        Create(
            ID.AchieveCastSpeed200,
            "A_Speed",
            "Swift Spells",
            "Cast a spell with at least +200% Movement Speed",
            ID.RewardDamage,
            1,
            "Swift_Spells"
        );
        Create(
            ID.AchieveCastEcho200,
            "A_Echo",
            "Again and Again",
            "Cast a spell with at least +400% Echo Chance",
            ID.RewardDamage,
            1,
            "Again_and_Again"
        );
        // The last string is typed by hand, not derived from the title. It follows the title with
        // underscores for spaces, and here the apostrophe is dropped as well.
        Create(
            ID.AchieveCastSize200,
            "A_Size",
            "I can't see anything",
            "Cast a spell with at least +200% Size",
            ID.RewardDamage,
            1,
            "I_cant_see_anything"
        );
        Create(
            ID.AchieveCastAugment10,
            "A_Augment",
            "Augmentererer",
            "Cast a spell with at least +10 Augment",
            ID.RewardDamage,
            1,
            "Augmentererer"
        );
        Create(
            ID.AchieveCastDelay1,
            "A_Delay",
            "Delayed Reaction",
            "Cast a spell with at least +2 second of Delay",
            ID.RewardDamage,
            1,
            "Delayed_Reaction"
        );
        Create(
            ID.Achieve2000SpellObjects,
            "A_Obj",
            "Arcane Overload",
            "Have at least 2000 Spell Objects active at once, including enemy Spells",
            ID.RewardDamage,
            1,
            "Arcane_Overload"
        );
        // UpdateSecond compares the current count with CommanderSentinels, and does so only while
        // the world is active and the first spell slot is filled.
        Create(
            ID.Achieve100Sentinels,
            "A_Sent",
            "Commander",
            "Have at least 100 Sentinels active at once",
            ID.RewardDamage,
            1,
            "Commander"
        );
    }

    /// <summary>
    /// The only group that pays in gold from scrapping: its six entries bring goldScrapBonus to
    /// 1.06.
    /// </summary>
    private void CreateTriggerFeats()
    {
        Create(
            ID.AchieveAlchemicCombo,
            "A_Alchemic",
            "Alchemical Fusion",
            "Cast at least 3 spells at once as the result of Alchemic",
            ID.RewardGold,
            1,
            "Alchemical_Fusion"
        );
        Create(
            ID.AchieveMayhemCombo,
            "A_Mayhem",
            "Lumar Devastation",
            "Cast at least 3 spells at once as the result of Mayhem",
            ID.RewardGold,
            1,
            "Lumar_Devastation"
        );
        Create(
            ID.AchieveVengeanceCombo,
            "A_Veng",
            "Judgement Day",
            "Cast at least 3 spells at once as the result of Vengeance",
            ID.RewardGold,
            1,
            "Judgement_Day"
        );
        Create(
            ID.AchieveDashcastCombo,
            "A_Dashcast",
            "Convergence",
            "Cast at least 3 spells at once as the result of Dashcast",
            ID.RewardGold,
            1,
            "Convergence"
        );
        // UpdateSecond tests the whole rate, not the bonus: +200% on a base of 1 makes 3, the
        // value of PrestoRecoveryRate. One equipped spell that reaches it is enough, and an empty
        // slot simply fails the comparison.
        Create(
            ID.AchieveCooldown,
            "A_Cooldown",
            "Presto",
            "Have a spell with at least +200% Cooldown Recovery Rate",
            ID.RewardGold,
            1,
            "Presto"
        );
        Create(
            ID.AchieveDamage,
            "A_Damage",
            "BEEG Damage",
            "Cast a spell with at least +300% Damage",
            ID.RewardGold,
            1,
            "BEEG_Damage"
        );
    }

    /// <summary>
    /// The entries take their minimum from ChallengeStorm, the same constant that gates
    /// CheckChallenges, so text and test move together. Giving one entry another number would
    /// change its minStorm but not the gate.
    /// </summary>
    private void CreateChallenges()
    {
        // Rests on the run's count of chain casts, while the seven below rest on bool fields that
        // are saved with the run.
        Create(
            ID.AchievePureRun,
            "Wand_3",
            "Pure Wizardry",
            "Win a Run without Chain Casting any Spells",
            ID.RewardDamage,
            ChallengeStorm,
            "Pure_Wizardry"
        );
        Create(
            ID.AchieveNoEquipmentRun,
            "Catalyst_0",
            "Barehanded",
            "Win a Run without equipping any Equipment (doesn't include starting Equipment)",
            ID.RewardDamage,
            ChallengeStorm,
            "Barehanded"
        );
        // The number repeats MinimalistLocations.
        Create(
            ID.AchieveLimitedLocationsRun,
            "MapNode_Fight",
            "Minimalist",
            "Win a Run without visiting more than 5 locations",
            ID.RewardDamage,
            ChallengeStorm,
            "Minimalist"
        );
        Create(
            ID.AchieveNoFlaskRun,
            "FlasksNew_4",
            "Delicate Operation",
            "Win a Run without activating your Flask",
            ID.RewardDamage,
            ChallengeStorm,
            "Delicate_Operation"
        );
        Create(
            ID.AchieveNoChestRun,
            "Souls_0",
            "Chestless Victory",
            "Win a Run without collecting any Chests",
            ID.RewardDamage,
            ChallengeStorm,
            "Chestless_Victory"
        );
        Create(
            ID.AchieveNoPickupsLostRun,
            "Gold_Base",
            "Waste Not",
            "Win a Run without letting any pickups fall off",
            ID.RewardDamage,
            ChallengeStorm,
            "Waste_Not"
        );
        Create(
            ID.AchieveNoEnemyFallDeathRun,
            "TraitHeightenedAwareness",
            "Fair Fight",
            "Win a Run without letting any Enemies die from falling off",
            ID.RewardDamage,
            ChallengeStorm,
            "Fair_Fight"
        );
        Create(
            ID.AchieveNoRestEventShopRun,
            "MapNode_Mixed",
            "Unbroken Journey",
            "Win a Run without visiting any Rest, Forge, or Shop locations",
            ID.RewardDamage,
            ChallengeStorm,
            "Unbroken_Journey"
        );
    }

    /// <summary>
    /// Four of the parameters are strings, which the compiler cannot tell apart, so a swapped title
    /// and description would go unnoticed. The entry starts out neither complete nor flagged.
    /// </summary>
    private void Create(
        ID achievement,
        string spriteName,
        string name,
        string desc,
        ID rewardType,
        int minStorm,
        string aName
    )
    {
        // Inside the initializer the left j belongs to the new object and the right one to the
        // manager.
        var info = new AchievementInfo
        {
            j = j,
            id = achievement,
            rewardType = rewardType,
            minStorm = minStorm,
            aName = aName,
        };
        // The info holds no text of its own; the notification in Acquire gets the name and
        // description by way of this entry.
        itemDB.Add(achievement, spriteName, name, desc);
        // Throws if the ID is already there, so an achievement cannot be listed twice.
        achievements.Add(achievement, info);
        // The same object as in the dictionary, not a copy. Acquire takes it out again once it is
        // earned.
        outstanding.Add(info);
    }
}
