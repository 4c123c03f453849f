namespace LumarOrrivane.Run.Events.Kinds.Trinkets;

/// <summary>Trades the oldest trinket for two copies of the newest that may be owned twice.</summary>
public sealed class EventTraitCycle()
    : EventDef("Trinket Cycle", "Gain 2 copies of your right most Trinket and lose your left most Trinket")
{
    public override void Activate(EventOption option)
    {
        var owned = miscValues.currentTrinkets;
        if (owned.FindLast(trinket => !trinket.def.exclusive) is not { def: var kind })
            return;
        kind.FirstGain();
        kind.FirstGain();
        owned.first.MyDestroy();
    }
}
