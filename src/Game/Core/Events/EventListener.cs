using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Core.Events;

/// <summary>One pooled subscription. It is in its event's list and in its owner's list at once.</summary>
public sealed class EventListener
{
    public MyList<EventListener> eventTriggerList = null!;
    public JCoreBase owner = null!;
    public Action action = null!;

    /// <summary>True from unregistering until the bus removes it, when the outermost dispatch ends.</summary>
    public bool cancelled;
}
