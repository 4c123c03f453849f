/*
 * Runs two questions through the one OptionPicked, with step telling which answer has come in.
 * Activate opens the first, and its answer removes a trinket and opens the second.
 */
using LumarOrrivane.Build.Trinkets;
using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Run.Events.Kinds.Trinkets;

/// <summary>Asks for a trinket to give up, and then for one to take instead.</summary>
public sealed class EventTraitSwap()
    : FollowUpEvent(
        "Trinket Swap",
        "Select a Trinket you have: replace it with a new Trinket of your choice. Also gain 1 Magic Dice."
    )
{
    private const int MostToGiveUp = 5;
    private const int Replacements = 3;

    /// <summary>Which of the two choices is open: 1 or 2.</summary>
    private int step;

    public override void Activate(EventOption option)
    {
        step = 1;
        // Given before the question, so it comes even when no trinket is owned and Ask opens
        // nothing.
        miscValues.magicDice++;
        var owned = Shortlist(miscValues.currentTrinkets, MostToGiveUp);
        Ask("Choose Trinket to Replace", owned.Select(trinket => Trinket.Get(trinket.def)));
    }

    public override void OptionPicked(JCoreBase picked)
    {
        var trinket = (Trinket)picked;
        if (step == 1)
        {
            // Set before the second Ask, whose answer returns to this same method.
            step = 2;
            // The cards come from Trinket.Get, so the owned trinket is matched by its def. Of two
            // copies, the first in the list goes.
            miscValues.currentTrinkets.Find(owned => owned.def == trinket.def)?.MyDestroy();
            Ask("Choose Trinket to Gain", trinketDB.RandomClassWeightedTraits(Replacements).Select(Trinket.Get));
            return;
        }

        trinket.Gain();
        trinket.def.OnFirstGain(trinket);
    }
}
