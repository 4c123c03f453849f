/*
 * Activate offers up to three random flasks, leaving out the current one and FlaskBasic, and
 * OptionPicked equips and fills the answer.
 */
using LumarOrrivane.Core.Objects;
using LumarOrrivane.State;
using LumarOrrivane.Wizards.Flasks;

namespace LumarOrrivane.Run.Events.Kinds.Loadout;

/// <summary>Offers three other flasks, full.</summary>
public sealed class EventFlaskPick() : FollowUpEvent("Flask Swap", "Select a different Flask. Refill it.")
{
    public override void Activate(EventOption option)
    {
        var others = flaskDB.flasks.Values.Where(flask =>
            flask != miscValues.currentFlask && flask.id != ID.FlaskBasic
        );
        Ask("Choose a Flask", Shortlist(others, 3));
    }

    public override void OptionPicked(JCoreBase picked)
    {
        flaskDB.Equip((Flask)picked);
        // Has to follow Equip, as the charges are read from currentFlask, which should by now be
        // the new flask.
        flaskDB.SetFlaskCharges(miscValues.currentFlask.maxCharges);
    }
}
