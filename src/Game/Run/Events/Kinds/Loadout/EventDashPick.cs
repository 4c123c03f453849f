/*
 * Activate offers up to three random dashes other than the current one, and OptionPicked equips
 * the answer.
 */
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Wizards.Dashes;

namespace LumarOrrivane.Run.Events.Kinds.Loadout;

/// <summary>Offers three other dashes, and gives a charge more.</summary>
public sealed class EventDashPick()
    : FollowUpEvent("Dash Swap", "Select a different Dash. Gain a Reserve Spark Trinket (grants +1 Dash Charge).")
{
    public override void Activate(EventOption option)
    {
        // Gained before the question, so it comes even if Ask finds no other dash to offer.
        trinketDB.TraitDash_ExtraCharge.FirstGain();
        Ask("Choose a Dash", Shortlist(j.dashDB.dashes.Values.Where(dash => dash != miscValues.dashHotbar.dash), 3));
    }

    public override void OptionPicked(JCoreBase picked) => ((Dash)picked).Equip();
}
