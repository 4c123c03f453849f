using System.Numerics;

namespace LumarOrrivane.Engine.Input;

/// <summary>The mouse: five buttons, a position, a wheel and the cursor's look.</summary>
public sealed class Mouse
{
    private Vector2 reportedPosition = new(-1, -1);
    private float reportedWheel;

    public Control Left { get; } = new("Left Button");

    public Control Right { get; } = new("Right Button");

    public Control Middle { get; } = new("Middle Button");

    public Control Forward { get; } = new("Forward Button");

    public Control Back { get; } = new("Back Button");

    /// <summary>Device pixels from the bottom left; off the screen until the mouse first moves.</summary>
    public Vector2 Position { get; private set; } = new(-1, -1);

    /// <summary>Notches turned in this step, positive away from the player.</summary>
    public float Wheel { get; private set; }

    public bool CursorVisible { get; set; } = true;

    /// <summary>The cursor's picture; null for the system's own.</summary>
    public CursorImage? Cursor { get; set; }

    public void ReportPosition(Vector2 position) => reportedPosition = position;

    public void ReportWheel(float notches) => reportedWheel += notches;

    internal void BeginStep()
    {
        Position = reportedPosition;
        Wheel = reportedWheel;
        reportedWheel = 0;
        Left.BeginStep();
        Right.BeginStep();
        Middle.BeginStep();
        Forward.BeginStep();
        Back.BeginStep();
    }
}
