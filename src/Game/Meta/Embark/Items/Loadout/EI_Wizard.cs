/*
 * Switches the embark screen to another wizard and rebuilds what depends on it. Press records the
 * wizard first, then refreshes the picture, portraits, spells, dash and spellbook, and finally the
 * archetypes.
 */
using LumarOrrivane.Controls;
using LumarOrrivane.State;

namespace LumarOrrivane.Meta.Embark.Items.Loadout;

/// <summary>A wizard's portrait. Choosing one brings that wizard's spells, dash and archetypes.</summary>
public sealed class EI_Wizard : EmbarkItemDef
{
    public override void Setup(EmbarkScreenItem item) => item.locked = !item.id.CorePurchased();

    public override bool IsChosen(EmbarkScreenItem item) => item.id == miscValues.currentWizardSave;

    public override void Press(EmbarkScreenItem item, InputAction action)
    {
        // Pressing the current wizard again must not reset the loadout and archetypes.
        if (IsChosen(item))
            return;

        var wizard = wizardDB.wizards[item.id];
        miscValues.currentWizardSave.value = wizard.id;
        // Set before the steps below, since the spell items read currentWizard to lock spells and
        // to remember the loadout.
        miscValues.currentWizard = wizard;

        embark.screen.wizardGraphic.Show(wizard);
        embark.ShowWizard(wizard);
        foreach (var portrait in embark.wizardItems)
            portrait.Recolor();

        embark.PickLoadoutSpells();
        embark.MakeSelection(ID.LoadoutDash, wizard.dash);
        embark.ConfigureOptions(ID.Spellbook);
        // A new collection, because EI_OptionArch adds to and removes from it and compares it with
        // the wizard's own.
        miscValues.currentArchetypes = new(wizard.archetypes);
    }

    public override void OnPointerDown(EmbarkScreenItem item)
    {
        // A locked portrait is selected so that its tooltip can say what unlocks it.
        if (item.locked)
        {
            audioManager.RequestUI(audioDB.buttonTap2);
            hudManager.SelectItem(item);
            return;
        }

        hudManager.DeSelect();
        item.Press(InputAction.none, audio: true);
    }

    public override void DeSelect(EmbarkScreenItem item) => item.Recolor();

    public override string DescText(EmbarkScreenItem item) =>
        item.locked ? Aside("Unlock Wizards in the Lumar Core") : item.id.Desc();
}
