using System.Numerics;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Hud.Layout;

namespace LumarOrrivane.Run.Map.Window;

/// <summary>The map window's way on and off the screen: it bounces to a halt at the edge, and then moves on.</summary>
public sealed class MapSlide
{
    private const float LegSeconds = 0.5f;
    private const float ParkDistance = 1200;
    private const float PortraitLift = 200;

    /// <summary>How far past the screen's edge the window's middle starts, sideways and upwards.</summary>
    private static readonly Vector2 Clearance = new(1005, 905);

    private float transitionTimer;
    private bool entering;

    public bool IsMoving { get; private set; }
    public bool IsLeaving => IsMoving && !entering;

    public void Begin(bool entering) => (this.entering, IsMoving, transitionTimer) = (entering, true, 0);

    /// <returns>Where the window now stands. It comes from above, or on an upright screen from the left.</returns>
    public Vector2 Advance(float seconds)
    {
        transitionTimer += seconds;
        IsMoving = transitionTimer < 2 * LegSeconds;

        var offScreen = ScreenInfo.halfScreen + Clearance;
        return Compatibility.portrait ? new(-Distance(offScreen.X), PortraitLift) : new(0, Distance(offScreen.Y));
    }

    private float Distance(float offScreen)
    {
        bool firstLeg = transitionTimer < LegSeconds;
        float u = Mathm.Clamp01(transitionTimer / LegSeconds - (firstLeg ? 0 : 1));
        return (entering, firstLeg) switch
        {
            (true, true) => float.Lerp(offScreen, ParkDistance, Ease.BackOut(u)),
            (true, false) => ParkDistance * (1 - Ease.QuadInOut(u)),
            (false, true) => ParkDistance * Ease.QuadInOut(u),
            (false, false) => float.Lerp(ParkDistance, offScreen, Ease.BackIn(u)),
        };
    }
}
