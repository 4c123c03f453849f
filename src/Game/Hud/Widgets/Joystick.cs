using System.Numerics;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Engine.Ui;

namespace LumarOrrivane.Hud.Widgets;

/// <summary>An on-screen stick: a base, and a knob within reach of it. Points are canvas pixels from the screen's middle.</summary>
public sealed class Joystick(UiRect pad, UiRect knob)
{
    public bool Engaged { get; private set; }

    /// <summary>Degrees on the screen, counter-clockwise from the right.</summary>
    public float Angle { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Magnitude { get; set; }

    /// <summary>The finger that holds a floating stick.</summary>
    public int TouchId { get; private set; }

    private static float Reach => HudManager.knobMaxDist;

    private Vector2 Centre
    {
        get => pad.AnchoredPosition;
        set => pad.AnchoredPosition = value;
    }

    /// <summary>From the centre to the rim, in the stick's direction.</summary>
    private Vector2 FullThrow =>
        Reach * new Vector2(MathF.Cos(float.DegreesToRadians(Angle)), MathF.Sin(float.DegreesToRadians(Angle)));

    /// <summary>Shows the stick at a point, engaged but not deflected.</summary>
    public void Rest(Vector2 centre)
    {
        (Centre, Magnitude) = (centre, 0);
        Engaged = pad.Active = true;
        CentreKnob();
    }

    /// <summary>Shows the stick under a new finger: centred on it, or so that it points the way it last did.</summary>
    public void Grab(int touchId, Vector2 point, bool keepDirection)
    {
        TouchId = touchId;
        Engaged = pad.Active = true;
        if (keepDirection)
            Centre = point - FullThrow;
        else
            Rest(point);
    }

    public void Engage(Vector2 point) => Deflect(point - Centre, Reach);

    /// <param name="offset">The finger's way from the point of rest.</param>
    /// <param name="fullDistance">The length of it that gives a magnitude of 1.</param>
    public void Deflect(Vector2 offset, float fullDistance)
    {
        Engaged = true;
        Angle = float.RadiansToDegrees(MathF.Atan2(offset.Y, offset.X));
        Magnitude = Mathm.Clamp01(offset.Length() / fullDistance);
        knob.AnchoredPosition = Magnitude * FullThrow;
    }

    /// <summary>Draws the base after a finger that has gone past the rim.</summary>
    public void SlideAfter(Vector2 point)
    {
        if (Vector2.Distance(Centre, point) > Reach)
            Centre = point - FullThrow;
    }

    public void CentreKnob() => knob.AnchoredPosition = Vector2.Zero;

    /// <summary>Springs back, and stays in view.</summary>
    public void Release()
    {
        (Engaged, Magnitude) = (false, 0);
        CentreKnob();
    }

    /// <summary>Keeps the angle and the magnitude, for the wizard to glide on.</summary>
    public void Hide() => Engaged = pad.Active = false;
}
