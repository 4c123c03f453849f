using LumarOrrivane.Controls;
using LumarOrrivane.State;

namespace LumarOrrivane.Meta.Embark.Items.Loadout;

/// <summary>One of the three spell slots. Pressing it shows the spellbook.</summary>
public sealed class EI_LoadoutSpell : EmbarkItemDef
{
    /// <summary>A spell that is in another slot already trades places with the one that was here.</summary>
    public override void Setup(EmbarkScreenItem item)
    {
        var spells = miscValues.currentSpells;
        int here = Array.IndexOf(EmbarkScreenManager.SpellSlots, item.type);
        int there = spells.IndexOf(item.id);
        var displaced = spells[here];

        spells[here] = item.id;
        if (there >= 0 && there != here)
        {
            spells[there] = displaced;
            embark.MakeSelection(EmbarkScreenManager.SpellSlots[there], displaced);
        }
        embark.rememberedSpells[miscValues.currentWizard.id] = new(spells);
    }

    public override void Press(EmbarkScreenItem item, InputAction action)
    {
        hudManager.DeSelect();
        embark.ConfigureOptions(ID.Spellbook);
    }

    public override void OnPointerDown(EmbarkScreenItem item)
    {
        if (inputMode == InputMode.touch)
            Press(item, InputAction.none);
        hudManager.SelectItem(item);
    }

    public override string DescText(EmbarkScreenItem item) => SpellText(item.id);
}
