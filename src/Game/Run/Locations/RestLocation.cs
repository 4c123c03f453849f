namespace LumarOrrivane.Run.Locations;

/// <summary>A rest stop.</summary>
public sealed partial class RestLocation : LocationStationSummon
{
    // TODO: the rest.
}
