using System.Numerics;

namespace LumarOrrivane.Engine.Input;

/// <summary>An analogue stick, y up, with a round dead zone. Each of its four directions is a control too.</summary>
public sealed class Stick
{
    private const float DeadZone = 0.15f;
    private const float FullTilt = 0.95f;

    private Vector2 reported;

    /// <summary>The tilt, at most 1 long.</summary>
    public Vector2 Value { get; private set; }

    public Control Up { get; } = new("Up");

    public Control Down { get; } = new("Down");

    public Control Left { get; } = new("Left");

    public Control Right { get; } = new("Right");

    public void Report(Vector2 tilt)
    {
        float length = tilt.Length();
        float strength = Math.Clamp((length - DeadZone) / (FullTilt - DeadZone), 0, 1);
        reported = strength > 0 ? tilt * (strength / length) : Vector2.Zero;
    }

    internal void BeginStep()
    {
        Value = reported;
        Advance(Up, Value.Y);
        Advance(Down, -Value.Y);
        Advance(Left, -Value.X);
        Advance(Right, Value.X);
    }

    private static void Advance(Control direction, float tilt)
    {
        direction.Report(Math.Max(tilt, 0));
        direction.BeginStep();
    }
}
