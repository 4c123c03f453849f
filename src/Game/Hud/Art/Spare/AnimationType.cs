/*
 * Names the look of a preset's impact; MobEffect plays the loop for StandardNoFade and AArrow, and
 * sets a duration for StandardNoFade alone.
 */
namespace LumarOrrivane.Hud.Art.Spare;

/// <summary>How an <see cref="AnimationPreset"/> plays its impact.</summary>
public enum AnimationType
{
    Standard,
    GrowAndFade,
    Fade,
    SmallGrowFade,
    SmallFade,
    StandardSmall,
    StandardFlat,
    StandardNoFade,
    StandardSmallFade,
    SameDirection,
    Sequential,
    Random,
    PingPong,
    RandomDifferent,
    Firefly,
    ToxicSpores,
    VenomScythe,
    GolemPoison,
    GroundImpact,
    AArrow,
}
