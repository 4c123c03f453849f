using System.Numerics;

namespace LumarOrrivane.Engine.Input;

/// <summary>One slot of the touchscreen, held by a finger from the moment it lands until it lifts.</summary>
public sealed class Touch
{
    private int reportedId;
    private Vector2 reportedPosition;

    public Control Press { get; } = new("Touch");

    /// <summary>Differs for every new finger.</summary>
    public int Id { get; private set; }

    /// <summary>Device pixels from the bottom left.</summary>
    public Vector2 Position { get; private set; }

    public void ReportDown(Vector2 position)
    {
        reportedId = Devices.Touchscreen.NextTouchId();
        reportedPosition = position;
        Press.Report(true);
    }

    public void ReportPosition(Vector2 position) => reportedPosition = position;

    public void ReportUp() => Press.Report(false);

    internal void BeginStep()
    {
        Press.BeginStep();
        if (Press.WentUp && Id != reportedId)
            return;
        Id = reportedId;
        Position = reportedPosition;
    }
}
