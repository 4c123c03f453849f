namespace LumarOrrivane.Run.Locations;

/// <summary>A stop that offers a station.</summary>
public class LocationStationSummon : Location
{
    // TODO: summon the station.
}
