/*
 * Builds on LocationStationSummon, with two ways to open an event, each given a cell.
 */
using LumarOrrivane.Run.Locations.Stops;
using LumarOrrivane.World.Cells;

namespace LumarOrrivane.Run.Locations;

/// <summary>A random event.</summary>
public sealed partial class EventLocation : LocationStationSummon
{
    // TODO: the event.

    public void OpenEvent(Cell cell) { }

    public void OpenEventMini(Cell cell) { }
}
