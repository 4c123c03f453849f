using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.State;
using LumarOrrivane.Wizards.Hotbar;

namespace LumarOrrivane.Meta.Embark;

/// <summary>The screen on which the next run's loadout is chosen.</summary>
public sealed partial class EmbarkScreenManager : JCore
{
    // TODO: show the screen.

    public void Open() { }

    // TODO: set the tutorial up, close the windows and clear the HUD first.
    public void OnEmbarkButton() => j.fullscreenFaderManager.Transition(DoEmbark);

    public readonly MyList<EmbarkItem> loadoutItems =
    [
        new() { id = ID.DecoyDash },
        new() { id = ID.FrozenMace },
        new() { id = ID.Torch },
        new() { id = ID.ReignOfLightning },
        new() { id = ID.FlaskBasic },
    ];

    public void DoEmbark()
    {
        // TODO: take the wizard and the archetypes from the screen's choices.
        miscValues.currentWizardSave.value = ID.Wizard4;
        miscValues.currentWizard = wizardDB.wizards[ID.Wizard4];

        runManager.timeControllers.Remove(navBarManager);
        hudManager.DeSelect();
        hudManager.Reset();
        miscValues.flaskHotbar = j.Build<HotbarFlask>();
        flaskDB.Equip(loadoutItems[4].id);
        miscValues.dashHotbar = j.Build<HotbarDash>();
        miscValues.dashHotbar.dash = j.dashDB.dashes[loadoutItems[0].id];
        miscValues.dashHotbar.dash.Equip();
        navBarManager.Close();
        for (int item = 1; item <= 3; item++)
            itemDB.spellDefs[loadoutItems[item].id].SlotSpell(item + 1);
        runManager.ConfigureNextRun();
    }

    // TODO: describe the storm level.
    public string GetStormString() => "";
}
