/*
 * Doubles the gold held.
 */
namespace LumarOrrivane.Run.Events.Kinds.Windfalls;

/// <summary>Doubles the purse.</summary>
public sealed class EventDoubleGold() : EventDef("Alchemic Breakthrough", "Double your {icon_21}")
{
    public override void Activate(EventOption option)
    {
        // Must precede the doubling: 30 gold adds 30 to the total found, then becomes 60.
        miscValues.totalGoldFound.value += miscValues.gold;
        miscValues.gold *= 2;
    }
}
