/*
 * Picks at random among the owned trinkets that are not exclusive and gains another of its kind.
 * With none to copy, nothing happens.
 */
using LumarOrrivane.Build.Trinkets;
using LumarOrrivane.Core.Collections;

namespace LumarOrrivane.Run.Events.Kinds.Trinkets;

/// <summary>Copies one of the trinkets that may be owned twice.</summary>
public sealed class EventCopyTrait() : EventDef("Trinket Copy", "Gain a copy of a random Trinket you have")
{
    public override void Activate(EventOption option)
    {
        var copyable = new MyList<Trinket>(miscValues.currentTrinkets.Where(trinket => !trinket.def.exclusive));
        if (copyable.Count > 0)
            copyable.random.def.FirstGain();
    }
}
