/*
 * Activate asks for one of the equipped items, and OptionPicked builds a new item from the answer
 * with the same rarity, level and effect.
 */
using LumarOrrivane.Build.Gear;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Run.Events.Kinds.Gear;

/// <summary>Copies a worn item into another slot.</summary>
public sealed class EventGearCopy()
    : FollowUpEvent(
        "Duplication",
        "Choose a piece of Gear you have equipped. Make a copy of it, except the copy has a different gear type."
    )
{
    public override void Activate(EventOption option) =>
        Ask("Choose Gear to Duplicate", gearManager.equippedGearNoSigils);

    public override void OptionPicked(JCoreBase picked)
    {
        var model = (GearInfo)picked;
        MyList<GearSlot> slots = [GearSlot.Wand, GearSlot.Robe, GearSlot.Amulet, GearSlot.Hat, GearSlot.Catalyst];
        // Without the model's own slot the random pick must change the type: a hat can become a
        // wand, robe, amulet or catalyst.
        slots.Remove(model.slot);

        var copy = GearInfo.Blank(j);
        (copy.slot, copy.rarity, copy.level) = (slots.random, model.rarity, model.level);
        // Mass Enchant edits gameEffectDesc in place, so a shared one would pass a rank gained by
        // either item to both.
        copy.gameEffectDesc = model.gameEffectDesc.Copy();
        copy.Receive(forceAllow: false, newIndicator: true);
    }
}
