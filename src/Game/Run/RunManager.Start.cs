using LumarOrrivane.Core.Maths;
using LumarOrrivane.Run.Storms;
using LumarOrrivane.State.Saves.Boxes;

namespace LumarOrrivane.Run;

public sealed partial class RunManager
{
    /// <summary>
    /// Begins a run with the loadout that the embark screen has equipped. The order matters: the seed comes before
    /// anything seeded, the storm before the wizard's health, and the mob kinds before the speed zone builds the map.
    /// </summary>
    public void ConfigureNextRun()
    {
        resuming = false;
        if (tutorialManager.tutorialComplete)
            audioManager.FadeToCombatTrack();

        DiscardBuild();
        eventCreator.CreateOptionList();
        miscValues.runActive = true;
        ClearLastRun();
        ResetProgress();
        achievementManager.BeginNewRun();
        miscValues.masterRunSeed = Rand.RandomSeed();
        Rand.ResetAllStreams(miscValues.masterRunSeed);

        RecordLoadoutSpells();
        ChooseBiome();
        ApplyChoices();
        ResetPurse();
        PrepareWorld(keepRoute: false);
        miscValues.wizardHp = wizardStatusManager.maxHp * DifficultyConfiguration.startingHealth;
        GiveStartingDice();
        PresentWizard();

        miscValues.visitedNodes.Add(0);
        locationManager.SetLocation(j.speedzoneLocation, false);
        hudManager.SetupResourceUIs();

        GiveStartingItems();
        miscValues.totalRuns++;
        b.menuLumarUI.Set(miscValues.totalLumarSave.value);
        RefreshControls();
        flaskDB.SetFlaskCharges(miscValues.currentFlask.maxCharges);
    }

    /// <summary>Zeroes the route, timers, statistics and sigil quests.</summary>
    private void ResetProgress()
    {
        var run = miscValues;
        run.mapFreeMove = false;
        run.runTimer = run.totalTime = 0;
        ReadOnlySpan<intSave> counters =
        [
            run.extensionCount,
            run.locationState,
            run.runTotalCasts,
            run.runTotalKills,
            run.runDirectCasts,
            run.runChainCasts,
            run.runTotalDashes,
            run.zonesNoDamageThisRun,
            run.scrappedThisRun,
            run.chestsThisRun,
            run.shrinesThisRun,
            run.bellsNoKillsThisRun,
            run.rerolledThisRun,
            run.bellsRungThisRun,
            run.zonesNoDashThisRun,
            run.flasksThisRun,
            run.choseSecondOptionThisRun,
        ];
        foreach (var counter in counters)
            counter.value = 0;
    }

    private void ResetPurse()
    {
        levelManager.level = 1;
        miscValues.souls = 0;
        miscValues.gold = 0;
        miscValues.magicDice = 0;
        miscValues.lumar = 0;
        miscValues.gems = 0;
        miscValues.stars = 0;
        miscValues.orbs = 0;
    }

    /// <summary>Among the loadout's items the dash comes before the spells.</summary>
    private void RecordLoadoutSpells()
    {
        miscValues.currentSpells.Clear();
        for (int slot = 0; slot < SpellSlots; slot++)
            miscValues.currentSpells.Add(j.embarkScreenManager.loadoutItems[slot + 1].id);
    }
}
