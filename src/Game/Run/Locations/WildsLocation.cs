namespace LumarOrrivane.Run.Locations;

/// <summary>A combat zone.</summary>
public sealed partial class WildsLocation : Location
{
    // TODO: the fight.
}
