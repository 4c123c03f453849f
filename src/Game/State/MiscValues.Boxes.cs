/*
 * Declares the run's and profile's saved numbers as boxes, small objects with a value that the
 * save can read and write. Each initialiser calls a New method, which makes a box and registers a
 * getter and a setter for it under an ID. This happens while MiscValues is being constructed, so
 * J.staticJ and its saveMap must exist before that. Game code should change a box's value and not
 * replace the box, because the save holds on to the one it was given.
 */
using LumarOrrivane.Core;
using LumarOrrivane.State.Saves;
using LumarOrrivane.State.Saves.Boxes;

namespace LumarOrrivane.State;

// A box registers itself as it is made, so the order of these fields is their order in the save.
public sealed partial class MiscValues
{
    // The statistics of this run.
    public intSave runTotalKills = NewInt(ID.RunTotalKills);
    public intSave runTotalCasts = NewInt(ID.runTotalCasts);
    public intSave runMaxZone = NewInt(ID.runMaxZone);
    public intSave runDirectCasts = NewInt(ID.runDirectCasts);
    public intSave runChainCasts = NewInt(ID.runChainCasts);
    public intSave runTotalDashes = NewInt(ID.runTotalDashes);

    // The starting sigils.
    public readonly idSave currentSigilSet = NewId(ID.currentSigilSet);

    // Lifetime statistics.
    public intSave totalGoldFound = NewInt(ID.totalGoldFound);
    public intSave totalChests = NewInt(ID.totalChests);
    public intSave totalBellsRung = NewInt(ID.totalBellsRung);
    public intSave totalWins = NewInt(ID.totalWins);
    public intSave totalEquipFound = NewInt(ID.totalEquipFound);
    public intSave totalTerrainDestroyed = NewInt(ID.totalTerrainDestroyed);
    public intSave totalRuns = NewInt(ID.TotalRuns);

    // The progress and resources of this run.
    public intSave magicDiceSave = NewInt(ID.MagicDice); // hundredths of a die
    public intSave locationState = NewInt(ID.LocationState);
    /// <summary>
    /// OnLoad clamps this to 0 to 99 after a load, since the map grows with it.
    /// </summary>
    public intSave extensionCount = NewInt(ID.ExtensionCount);
    public readonly floatSave soulSave = NewFloat(ID.Souls);
    public intSave goldSave = NewInt(ID.Gold);
    public readonly floatSave lumarSave = NewFloat(ID.Lumar);
    public readonly floatSave orbSave = NewFloat(ID.Orbs);
    public readonly floatSave starSave = NewFloat(ID.Stars);
    public readonly floatSave gemsSave = NewFloat(ID.Gems);

    // What has been banked.
    public intSave totalOrbSave = NewInt(ID.TotalOrbs);
    public intSave totalStarSave = NewInt(ID.TotalStars);
    public intSave totalGemsSave = NewInt(ID.TotalGems);
    public intSave totalLumarSave = NewInt(ID.TotalLumar);

    // The loadout.
    public readonly idSave currentWizardSave = NewId(ID.CurrentWizard);
    /// <summary>
    /// Saved as the number of the ID, like the other idSave boxes, so renumbering the ID
    /// enumeration would make existing saves point at other choices.
    /// </summary>
    public readonly idSave currentFateID = NewId(ID.currentFateID);
    public readonly idSave flaskSave = NewId(ID.LoadoutFlask);
    public readonly idSave dashSave = NewId(ID.LoadoutDash); // Blank means the wizard's own dash

    // The wizard, the storm and the biome.
    public intSave levelUpRewardsNeeded = NewInt(ID.LevelUpRewardsNeeded);
    public intSave wizardLevelHidden = NewInt(ID.WizardLevel);
    public intSave flaskCharges = NewInt(ID.HealthFlaskCount);
    /// <summary>
    /// OnLoad clamps this and currentDifficulty to 1 to 999, so a stored 0 becomes 1 and a stored
    /// 5000 becomes 999.
    /// </summary>
    public intSave maxDifficultyUnlocked = NewInt(ID.MaxDifficultyUnlocked);
    public intSave currentDifficulty = NewInt(ID.CurrentDifficulty); // the storm level
    public intSave currentBiome = NewInt(ID.CurrentBiome); // the number of the biome's ID

    // The progress of sigil quests in this run.
    public intSave zonesNoDamageThisRun = NewInt(ID.ModSigil_TakeNoDamage);
    /// <summary>
    /// The key is the ID of the quest's sigil, not a name matching the field, so look for
    /// ModSigil_ScrapGear when tracing this count in a save.
    /// </summary>
    public intSave scrappedThisRun = NewInt(ID.ModSigil_ScrapGear);
    public intSave chestsThisRun = NewInt(ID.ModSigil_GetChests);
    public intSave shrinesThisRun = NewInt(ID.ModSigil_GetShrines);
    public intSave rerolledThisRun = NewInt(ID.ModSigil_DiceUser);
    public intSave flasksThisRun = NewInt(ID.ModSigil_FlaskChugger);
    public intSave choseSecondOptionThisRun = NewInt(ID.ModSigil_SecondOption);
    public intSave bellsRungThisRun = NewInt(ID.ModSigil_RingBells);
    public intSave bellsNoKillsThisRun = NewInt(ID.ModSigil_BellNoKill);
    public intSave zonesNoDashThisRun = NewInt(ID.ModSigil_ZoneNoDash);

    /// <summary>
    /// Static, and reached through J.staticJ, because field initialisers cannot use instance
    /// members such as the saveMap that the other half of this class uses.
    /// </summary>
    private static SaveMap Store => J.staticJ.saveMap;

    public static intSave NewInt(ID key)
    {
        var box = new intSave();
        // Both lambdas capture this very box, so a save reads its value at the time of writing and
        // a load changes the object the field already holds.
        Store.RegisterInt(key, () => box.value, stored => box.value = stored);
        return box;
    }

    public static idSave NewId(ID key)
    {
        var box = new idSave();
        // The cast back accepts any number, including one that no ID has, so a damaged save is not
        // caught here.
        Store.RegisterInt(key, () => (int)box.value, stored => box.value = (ID)stored);
        return box;
    }

    public static floatSave NewFloat(ID key)
    {
        var box = new floatSave();
        // Widening a float to double is exact, so a value saved this way comes back the same. A
        // stored number beyond the range of float, such as 1e300, loads as infinity.
        Store.RegisterDouble(key, () => box.value, stored => box.value = (float)stored);
        return box;
    }

    public static idListSave NewIdList(ID key)
    {
        var box = new idListSave();
        // Loading swaps in the stored list and does not refill the old one, so a reference to
        // value taken before a load goes stale. Read it through the box each time.
        Store.RegisterList(key, () => box.value, stored => box.value = stored);
        return box;
    }
}
