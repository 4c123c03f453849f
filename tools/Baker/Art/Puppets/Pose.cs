/*
 * Gathers what several motions do to one part and writes the sum as an SVG transform. Add may be
 * called many times: shifts and turns add up, scales multiply, so their order doesn't matter, but
 * the last Show wins.
 */
using System.Globalization;
using System.Numerics;

namespace LumarOrrivane.Baker.Art.Puppets;

/// <summary>How one part departs from its drawing in one frame, about its joint.</summary>
public sealed class Pose
{
    private Vector2 shift;
    private Vector2 scale = Vector2.One;
    private float turnDegrees;

    /// <summary>Null leaves the part as it is drawn, shown or hidden.</summary>
    public float? Opacity { get; private set; }

    public void Add(Channel channel, float value)
    {
        switch (channel)
        {
            case Channel.X:
                shift.X += value;
                break;
            case Channel.Y:
                shift.Y += value;
                break;
            case Channel.Turn:
                turnDegrees += value;
                break;
            case Channel.Wide:
                scale.X *= value;
                break;
            case Channel.Tall:
                scale.Y *= value;
                break;
            case Channel.Size:
                scale *= value;
                break;
            case Channel.Show:
                Opacity = Math.Clamp(value, 0, 1);
                break;
        }
    }

    /// <summary>
    /// SVG applies the rightmost step first: the joint goes to the origin, the part is scaled and
    /// turned there, then moved back with the shift. A joint at (10, 20) with an X shift of 3 lands
    /// on (13, 20), whatever the turn.
    /// </summary>
    public string SvgTransform(Vector2 joint) =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"translate({joint.X + shift.X} {joint.Y + shift.Y}) rotate({turnDegrees}) scale({scale.X} {scale.Y}) translate({-joint.X} {-joint.Y})"
        );
}
