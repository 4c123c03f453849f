namespace LumarOrrivane.Run.Locations;

/// <summary>A random event.</summary>
public sealed partial class EventLocation : LocationStationSummon
{
    // TODO: the event.
}
