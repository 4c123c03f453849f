/*
 * Setup fixes both spells when the option is drawn and stores their IDs, from which Desc names
 * them and Activate makes the swap.
 */
using LumarOrrivane.Casting;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.State;

namespace LumarOrrivane.Run.Events.Kinds.Loadout;

/// <summary>Swaps an equipped spell for one that is not.</summary>
public sealed class EventSpellReplace()
    : EventDef("Relearn", "Replace {o1} with {o2} on your hotbar and all equipment.")
{
    public override void Setup(EventOption option)
    {
        // Except leaves only spells that are not equipped, so the replacement can't be the spell
        // it replaces, which is drawn from the equipped ones.
        option.data2 = new MyList<SpellDef>(itemDB.spellDefs.Values.Except(miscValues.equippedSpells)).random.id;
        option.data1 = miscValues.equippedSpells.random.id;
    }

    public override string Desc(EventOption option) =>
        base.Desc(option).Replace("{o1}", option.data1.Name()).Replace("{o2}", option.data2.Name());

    public override void Activate(EventOption option) =>
        gearManager.ReplaceSpell(itemDB.spellDefs[option.data1], itemDB.spellDefs[option.data2]);
}
