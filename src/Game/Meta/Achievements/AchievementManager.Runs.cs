/*
 * Decides what a won run earns. BeginNewRun sets the seven challenge fields to true, play turns
 * them false, and CheckRunWinAchievements reads them: milestones first, then the challenges if the
 * storm is high enough, and last a call to Update, which awards the raised flags at once. The
 * check must come before the BeginNewRun that closes the run, or broken challenges would count as
 * held.
 */
using LumarOrrivane.State;

namespace LumarOrrivane.Meta.Achievements;

// What a victory earns.
public sealed partial class AchievementManager
{
    /// <summary>The lowest storm at which a run counts for the challenges.</summary>
    private const int ChallengeStorm = 10;
    /// <summary>
    /// Measured against each wizard's best win, not against the run just won.
    /// </summary>
    private const int FinalStorm = 20;
    private const int KillsWithEachSpell = 1000;
    private const int KillsOfEachMob = 100;
    /// <summary>
    /// Six nodes on the route are the start and five visits, which passes; seven fail.
    /// </summary>
    private const int MinimalistLocations = 5;

    // Each holds until the run breaks its challenge's condition.
    public bool AchieveNoEquipmentRun;
    /// <summary>
    /// Settled at the victory from the route. The &amp;= there keeps a false that was set earlier.
    /// </summary>
    public bool AchieveLimitedLocationsRun;
    public bool AchieveNoFlaskRun;
    public bool AchieveNoChestRun;
    public bool AchieveNoPickupsLostRun;
    public bool AchieveNoEnemyFallDeathRun;
    public bool AchieveNoRestEventShopRun;

    /// <summary>Opens every challenge: as a run ends, and again as the next starts, since things still fall in between.</summary>
    public override void BeginNewRun()
    {
        AchieveNoEquipmentRun = true;
        AchieveLimitedLocationsRun = true;
        AchieveNoFlaskRun = true;
        AchieveNoChestRun = true;
        AchieveNoPickupsLostRun = true;
        AchieveNoEnemyFallDeathRun = true;
        AchieveNoRestEventShopRun = true;
    }

    /// <summary>The victory must already be on the records: the storm unlocked, the wizard's best and the fate.</summary>
    public void CheckRunWinAchievements()
    {
        // Only marks the achievement. One that was earned before has left the outstanding list, so
        // marking it again awards nothing.
        RaiseFlag(ID.AchieveWin);
        CheckMilestones();
        if (miscValues.currentDifficulty >= ChallengeStorm)
            CheckChallenges();
        Update();
    }

    private void CheckMilestones()
    {
        // All is true of an empty sequence, so the spell definitions must be loaded by now; the
        // same goes for the mobs and wizards below.
        var spells = itemDB.spellDefs.Values.Where(spell => spell.id != ID.FireArrow);
        RaiseIf(ID.Achieve1000KillsPerSpell, spells.All(spell => spell.totalKills >= KillsWithEachSpell));

        var mobs = j.mobDB.mobDefs.Values.Where(mob => mob.id is not (ID.MobFinalBossEye or ID.MobFinalBossJester));
        RaiseIf(ID.AchieveDefeatEnemy100, mobs.All(mob => mob.totalKilled >= KillsOfEachMob));

        // The steps are tested separately, so an unlocked storm of 15 raises the flags for 5, 10
        // and 15 in one go.
        int unlocked = miscValues.maxDifficultyUnlocked;
        RaiseIf(ID.AchieveUnlockStorm5, unlocked >= 5);
        RaiseIf(ID.AchieveUnlockStorm10, unlocked >= 10);
        RaiseIf(ID.AchieveUnlockStorm15, unlocked >= 15);
        RaiseIf(ID.AchieveUnlockStorm20, unlocked >= 20);

        RaiseIf(
            ID.AchieveWinStorm20AllWizards,
            wizardDB.wizards.Values.All(wizard => wizard.highestStormWin >= FinalStorm)
        );
        RaiseIf(ID.AchieveFulfillAllFates, fatesManager.premadeFatesCompleted);
    }

    private void CheckChallenges()
    {
        // The route begins with the start, which is no visit. Only a free move can keep it this short.
        AchieveLimitedLocationsRun &= miscValues.visitedNodes.Count - 1 <= MinimalistLocations;

        RaiseIf(ID.AchievePureRun, miscValues.runChainCasts == 0);
        RaiseIf(ID.AchieveNoEquipmentRun, AchieveNoEquipmentRun);
        RaiseIf(ID.AchieveLimitedLocationsRun, AchieveLimitedLocationsRun);
        RaiseIf(ID.AchieveNoFlaskRun, AchieveNoFlaskRun);
        RaiseIf(ID.AchieveNoChestRun, AchieveNoChestRun);
        RaiseIf(ID.AchieveNoPickupsLostRun, AchieveNoPickupsLostRun);
        RaiseIf(ID.AchieveNoEnemyFallDeathRun, AchieveNoEnemyFallDeathRun);
        RaiseIf(ID.AchieveNoRestEventShopRun, AchieveNoRestEventShopRun);
    }

    private void RaiseIf(ID achievement, bool earned)
    {
        if (earned)
            RaiseFlag(achievement);
    }

    /// <summary>
    /// Saves the fields so that a run resumed from a save does not win back a challenge it has
    /// broken. Each is stored under an ID ending in Flag, distinct from the achievement's own, with
    /// one lambda to read the field and one to write it.
    /// </summary>
    private void RegisterRunFlags()
    {
        saveMap.RegisterBool(
            ID.AchieveNoEquipmentRunFlag,
            () => AchieveNoEquipmentRun,
            held => AchieveNoEquipmentRun = held
        );
        saveMap.RegisterBool(
            ID.AchieveLimitedLocationsRunFlag,
            () => AchieveLimitedLocationsRun,
            held => AchieveLimitedLocationsRun = held
        );
        saveMap.RegisterBool(ID.AchieveNoFlaskRunFlag, () => AchieveNoFlaskRun, held => AchieveNoFlaskRun = held);
        saveMap.RegisterBool(ID.AchieveNoChestRunFlag, () => AchieveNoChestRun, held => AchieveNoChestRun = held);
        saveMap.RegisterBool(
            ID.AchieveNoPickupsLostRunFlag,
            () => AchieveNoPickupsLostRun,
            held => AchieveNoPickupsLostRun = held
        );
        saveMap.RegisterBool(
            ID.AchieveNoEnemyFallDeathRunFlag,
            () => AchieveNoEnemyFallDeathRun,
            held => AchieveNoEnemyFallDeathRun = held
        );
        saveMap.RegisterBool(
            ID.AchieveNoRestEventShopRunFlag,
            () => AchieveNoRestEventShopRun,
            held => AchieveNoRestEventShopRun = held
        );
    }
}
