using LumarOrrivane.Engine.Graphics;

namespace LumarOrrivane.Hud.Art.Spare;

/// <summary>A looping animation, seen from the front and from the back, and the impact that ends it.</summary>
/// <param name="loopingFrameDuration">Seconds a frame.</param>
/// <param name="impactFrameDuration">Seconds a frame on a spell object; an impact effect lasts this long in all.</param>
/// <param name="impactType">The look of the impact effect.</param>
/// <param name="randomAngle">The impact effect is turned at random instead of like its spell.</param>
public sealed record AnimationPreset(
    float loopingFrameDuration,
    float impactFrameDuration,
    AnimationType impactType,
    bool randomAngle
)
{
    public Sprite[] looping_f { get; init; } = [];
    public Sprite[] looping_b { get; init; } = [];
    public Sprite[] impact { get; init; } = [];
}
