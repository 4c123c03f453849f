namespace LumarOrrivane.Run.Locations;

/// <summary>The quiet stretch between two map nodes.</summary>
public sealed partial class InBetweenLocation : Location
{
    // TODO: the stretch.
}
