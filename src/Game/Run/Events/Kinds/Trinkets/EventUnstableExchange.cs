/*
 * Destroys a random trinket, if one is owned, and then gains two.
 */
namespace LumarOrrivane.Run.Events.Kinds.Trinkets;

/// <summary>One trinket for two, all left to chance.</summary>
public sealed class EventUnstableExchange()
    : EventDef("Unstable Exchange", "Lose 1 Trinket at Random, then gain 2 Trinkets at random.")
{
    public override void Activate(EventOption option)
    {
        // The loss comes first, so neither new trinket can be the one lost.
        if (miscValues.currentTrinkets.Count > 0)
            miscValues.currentTrinkets.random.MyDestroy();
        GainRandomTrinkets(2);
    }
}
