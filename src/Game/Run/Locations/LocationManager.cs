using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Run.Locations;

/// <summary>Takes the wizard from one location to the next.</summary>
public sealed partial class LocationManager : JCore
{
    // TODO: switch locations.
    public Location currentLocation = null!;

    public bool checkedFirstLineConnectivity;
}
