namespace LumarOrrivane.Run.Locations;

/// <summary>Where the world stands while the wizard dies.</summary>
public sealed partial class DeathSequenceLocation : Location
{
    // TODO: hold the world.
}
