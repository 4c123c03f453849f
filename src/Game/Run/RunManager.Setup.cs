/*
 * Clears away the last run and then builds up the next in a fixed order that ConfigureNextRun
 * follows. DiscardBuild and ClearLastRun empty what outlives a run: pools, watcher lists, static
 * flags and open windows. ApplyChoices then turns the ids held in miscValues into live objects,
 * and PrepareWorld works out the storm figures and the mob kinds from them. The refresh steps come
 * after these, since they show the results.
 */
using LumarOrrivane.Casting.Casts;
using LumarOrrivane.Core.Diagnostics;
using LumarOrrivane.Enemies.Bosses;
using LumarOrrivane.Hud;
using LumarOrrivane.Run.Locations.Fights;
using LumarOrrivane.Spells.Sentinels;
using LumarOrrivane.State;
using LumarOrrivane.Wizards.Flasks;

namespace LumarOrrivane.Run;

// The steps that a new run and a resumed one share.
public sealed partial class RunManager
{
    /// <summary>
    /// RecordLoadoutSpells reads loadout items 1 to 3 with this count, because item 0 is the dash.
    /// </summary>
    private const int SpellSlots = 3;
    private const float NoLeftEdge = -9999;

    /// <summary>Undoes all gear and trinkets, and puts the factors that they changed back to neutral.</summary>
    private void DiscardBuild()
    {
        gearManager.Reset();
        // Counting down stays correct even if MyDestroy takes the trinket out of the list, since
        // only entries already handled would shift.
        for (int i = miscValues.currentTrinkets.Count - 1; i >= 0; i--)
            miscValues.currentTrinkets[i].MyDestroy();
        foreach (var kind in trinketDB.trinketDefs.Values)
            kind.Reset();
        miscValues.currentTrinkets.Clear();
        miscValues.trinketsSave.Clear();

        // Follows the undoing of gear and trinkets, so that the neutral values are the last ones
        // written.
        bonusManager.ResetRunFactors();
        miscValues.extraFlaskCharge = 0;
        miscValues.levelUpRewardsNeeded.value = 0;
    }

    private void ClearLastRun()
    {
        achievementManager.SetTotalAchievementReward();
        j.flyingResourceManager.FreeMemory();
        CloseWindows();
        ClearBattlefield();
        ResetWizard();
    }

    private void CloseWindows()
    {
        optionChoiceManager.LeaveOptions();
        b.oneShotTutorialViewer.j = j;
        b.oneShotTutorialViewer.Close();
        tutorialManager.Close();
        hudManager.generalHudSelected = false;
        equipUIManager.lastSelectedItem = null;
        b.equipIndicatorTransform.Active = false;
        b.finalVictoryText.Node.Active = false;
        inputController.waitForNeutralButtons = true;
        CameraManager.SetZoom(CameraManager.currentZoom);
    }

    private void ClearBattlefield()
    {
        spellLogic.ResetHitCounts();
        spellManager.FreeMemory();
        mobManager.FreeMemory();
        pickupManager.FreeMemory();
        // These flags and counts belong to their types and not to a pooled object, so they would
        // carry over into the next run unless set here.
        Sentinel.totalCurrentSentinels = 0;
        CastProperties.PreventStackedCast = false;
        MobFinalBoss.anyNuked = false;
        BossLocation.stage = 1;
        j.wildsLocation.gateSummoned = false;
        pathManager.minX = NoLeftEdge;
        dropsManager.slotTypeTable.Clear();
        terrainUtility.onDestroyWatchers.Clear();
    }

    private void ResetWizard()
    {
        wizardManager.immuneToSpells = false;
        wizardManager.useDecoy = false;
        // Drops the callbacks registered during the last run, which would otherwise still be
        // called in the next.
        wizardManager.onDashWatchers.Clear();
        wizardStatusManager.invincibleCounter = 0;
        Flask.bonusActive = false;
        miscValues.Reset();
    }

    /// <summary>Brings the run's archetypes, wizard, biome and fate into force.</summary>
    private void ApplyChoices()
    {
        archetypeTrinketList.Clear();
        foreach (var archetype in miscValues.currentArchetypes)
            archetypeTrinketList.AddRange(wizardDB.archetypes[archetype].trinkets);

        // From here on Update adds to the run timer and the world playtime.
        miscValues.worldActive = true;
        wizardVisualsManager.SetSkin(miscValues.currentWizard);
        currentBiomeInfo = j.biomeDB.biomes[miscValues.currentBiome];
        ApplyFate();
        equipUIManager.ConfigureNewRun();
    }

    /// <summary>
    /// Must run before PrepareWorld, where the storm figures and the mob lists read the factors of
    /// FatesManager. A run whose fate id is Blank keeps currentFate null and applies nothing.
    /// </summary>
    private void ApplyFate()
    {
        fatesManager.BeginNewRun();
        miscValues.currentFate = null;
        if (miscValues.currentFateID == ID.Blank)
            return;

        // In a new run the embark screen has just generated them.
        if (resuming)
            fatesManager.BuildFatesAndSigils();
        miscValues.currentFate = fatesManager.GetFate(miscValues.currentFateID);
        miscValues.currentFate.Apply();
    }

    private void PrepareWorld(bool keepRoute)
    {
        mapManager.CloseMap(true);
        // A new run passes keepRoute as false and so forgets its visited nodes. ConfigureNextRun
        // adds node 0 only after this call, or the start would be lost.
        mapManager.FreeMemory(clearVisited: !keepRoute);
        mobManager.FreeMemory();
        pathManager.FreeMemory();
        balanceManager.ApplyStormLevel();
        wizardStatusManager.BeginNewRun();
        SetPossibleMobs();
        if (DebugManager.debug)
            j.debugManager.conditionSetter.SetupRun();
    }

    private void PresentWizard()
    {
        wizardVisualsManager.Reset();
        wizardVisualsManager.RefreshIndicators();
    }

    private void RefreshControls()
    {
        hudManager.RefreshHpBar();
        hudManager.RefreshAutoButtons();
        hudManager.RefreshJoysticks();
        mapManager.SetStormInfo();
    }
}
