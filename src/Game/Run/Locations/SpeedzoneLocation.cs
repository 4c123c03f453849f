namespace LumarOrrivane.Run.Locations;

/// <summary>The sprint that opens a run.</summary>
public sealed partial class SpeedzoneLocation : Location
{
    // TODO: the sprint.

    public float cellSpeed = 1;
}
