using LumarOrrivane.Core.Maths;
using LumarOrrivane.Run.Locations;
using LumarOrrivane.Run.Map;
using LumarOrrivane.State;
using LumarOrrivane.Text;
using LumarOrrivane.Wizards.Hotbar;

namespace LumarOrrivane.Run;

public sealed partial class RunManager
{
    /// <summary>The hotbar's number for the first spell slot.</summary>
    private const int FirstSpellOnHotbar = 2;

    private const int LinesOnResume = 5;

    /// <summary>Rebuilds the saved run at the last node it visited. A tutorial run is dropped, to be played anew.</summary>
    public void ResumeRun()
    {
        if (!tutorialManager.tutorialComplete)
        {
            tutorialManager.ConfigureFirstRun();
            miscValues.worldActive = miscValues.runActive = false;
            return;
        }

        resuming = true;

        // These are clamped to their maximums as the build is put back piece by piece.
        int flaskCharges = miscValues.flaskCharges;
        double health = miscValues.wizardHp;
        ID[] trinkets = [.. miscValues.trinketsSave];

        audioManager.StartCombatTrack();
        eventCreator.CreateOptionList();
        Rand.stream = Rand.Stream.blank;
        RestoreLoadout();
        ClearLastRun();
        DiscardBuild();
        ApplyChoices();
        PrepareWorld(keepRoute: true);
        PresentWizard();
        hudManager.SetupResourceUIs();

        mapManager.CreateMap();
        mapManager.currentNode = mapManager.nodes[miscValues.visitedNodes.peek];

        // The location reads the trinkets as it is entered: for a shop's prices, a zone's shrines.
        foreach (var kind in trinkets)
            trinketDB.trinketDefs[kind].Gain();
        ReturnTo(mapManager.currentNode);
        gearManager.LoadGear();

        flaskDB.SetFlaskCharges(flaskCharges);
        miscValues.wizardHp = Math.Min(health, wizardStatusManager.maxHp);
        if (!locationManager.currentLocation.IsStop)
            locationManager.DrinkPocketPotion();
        RefreshControls();
        resuming = false;
        ShowPurse();
    }

    /// <summary>
    /// For a game about to close: credits the rewards that are still flying to their counters. A level gained now would
    /// lose its pick, so the souls wait for the first change after the resume.
    /// </summary>
    public void CollectRewardsInFlight()
    {
        miscValues.levelUpsHeld = true;
        j.flyingResourceManager.CollectAndClear();
        miscValues.levelUpsHeld = false;
    }

    private void RestoreLoadout()
    {
        var wizard = miscValues.currentWizard = wizardDB.wizards[miscValues.currentWizardSave];
        for (int slot = 0; slot < SpellSlots; slot++)
            miscValues.GetSpell(slot).SlotSpell(FirstSpellOnHotbar + slot);

        miscValues.flaskHotbar = j.Build<HotbarFlask>();
        flaskDB.Equip(miscValues.flaskSave);

        if (miscValues.dashSave == ID.Blank)
            miscValues.dashSave.value = wizard.dash;
        miscValues.dashHotbar = j.Build<HotbarDash>();
        miscValues.dashHotbar.dash = j.dashDB.dashes[miscValues.dashSave];
        miscValues.dashHotbar.dash.Equip();

        if (miscValues.currentArchetypes.Count == 0)
            miscValues.currentArchetypes.AddRange(wizard.archetypes);
    }

    private void ReturnTo(MapNode node)
    {
        bool combat = node.type == ID.MapCombatZone;
        if (combat || node.type == ID.MapTutorial)
            node.LoadNode();

        wizardManager.movementMode = combat ? "advance" : "none";
        wizardManager.speedzoneState = "Done";
        pathManager.pathVparams.minDelay = SpeedzoneLocation.WalkingSoundGap;
        mapManager.canOpenMap = false;

        node.SetLocation(save: false);
        pathManager.InstantlyDrop(LinesOnResume);
        if (combat && miscValues.locationState == Location.Completed)
            locationManager.SetLocation(j.inBetweenLocation, false);

        locationManager.PlaceWizardOnNewestLine();
        mapManager.RefreshAllMapColors();
    }

    private void ShowPurse()
    {
        b.levelText.Text = S.sx("Level {x}", levelManager.level.ToString());
        hudManager.RefreshXpBar();
        b.goldUI.Set(miscValues.gold);
        b.magicDiceUI.SetFractional(miscValues.magicDice);
        b.lumarUI.Set(miscValues.lumar);
        b.orbsUI.Set((int)miscValues.orbs);
        b.starsUI.Set((int)miscValues.stars);
    }
}
