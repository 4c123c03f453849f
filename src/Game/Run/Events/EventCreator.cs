using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Run.Events;

/// <summary>Makes the random events and the shops' stock.</summary>
public sealed partial class EventCreator : JCore
{
    // TODO: create the events.

    public void CreateOptionList() { }
}
