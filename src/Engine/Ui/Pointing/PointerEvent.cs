using System.Numerics;

namespace LumarOrrivane.Engine.Ui.Pointing;

/// <summary>What the mouse or one finger is doing. Each pointer reuses its event, so copy what must last.</summary>
public sealed class PointerEvent
{
    /// <summary>Device pixels from the bottom left.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Where the button or finger went down.</summary>
    public Vector2 PressPosition { get; set; }

    /// <summary>Notches turned in this step, positive away from the player.</summary>
    public float Wheel { get; set; }

    /// <summary>The topmost rectangle under the pointer, which may lie below the one that gets the event.</summary>
    public UiRect? Hit { get; set; }

    public bool IsTouch { get; init; }
}
