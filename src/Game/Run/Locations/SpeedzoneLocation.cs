namespace LumarOrrivane.Run.Locations;

/// <summary>The sprint that opens a run.</summary>
public sealed partial class SpeedzoneLocation : Location
{
    // TODO: the sprint.

    public float cellSpeed = 1;
    public const float rampUpDuration = 0.25f;
    public const float holdDuration = 2.75f;
    public const float rampDownDuration = 2.5f;
}
