namespace LumarOrrivane.Run.Locations;

/// <summary>Where the tutorial is played.</summary>
public sealed partial class TutorialLocation : Location
{
    // TODO: the tutorial's ground.
}
