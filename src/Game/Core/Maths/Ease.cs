/*
 * Supplies easing curves as stateless functions that fit Func<float, float>, so a caller passes
 * one by name to a Tween overload, which eases the percent and then blends the two end values.
 * InOut curves play the In shape up to the middle and the Out shape after it, either by a direct
 * formula or through Join. Bounds are applied at different points: TweenSimpleBounded clamps what
 * goes into the curve, TweenBounded what comes out.
 */
using System.Numerics;

namespace LumarOrrivane.Core.Maths;

/// <summary>Easing curves, which map 0..1 to the eased fraction without clamping, and interpolation along them.</summary>
public static class Ease
{
    private const float Pi = 3.14159f;
    /// <summary>
    /// Half of Pi, not twice: the quarter turn that SineIn and SineOut cover.
    /// </summary>
    private const float Pi2 = 1.570795f;
    /// <summary>
    /// 6.5 times Pi, so the sine stands at 1 when t is 1 and ElasticIn ends on 1.
    /// </summary>
    private const float ElasticRate = 20.420336f;
    /// <summary>
    /// Sets how far the Back curves pass their ends: BackIn dips to about -0.1 near t = 0.42.
    /// </summary>
    private const float Overshoot = 1.70158f;

    // The bounce touches down at B1, B2 and B4; its arcs peak at B3, B5 and B6.
    private const float B1 = 1 / 2.75f;
    private const float B2 = 2 / 2.75f;
    private const float B3 = 1.5f / 2.75f;
    private const float B4 = 2.5f / 2.75f;
    private const float B5 = 2.25f / 2.75f;
    private const float B6 = 2.625f / 2.75f;

    public static float Linear(float t) => t;

    public static float QuadIn(float t) => t * t;

    public static float QuadOut(float t) => -t * (t - 2);

    public static float QuadInOut(float t) => t <= 0.5f ? 2 * t * t : 1 - 2 * QuadIn(t - 1);

    public static float CubeIn(float t) => t * t * t;

    public static float CubeOut(float t) => CubeIn(t - 1) + 1;

    public static float CubeInOut(float t) => t <= 0.5f ? 4 * CubeIn(t) : 4 * CubeIn(t - 1) + 1;

    public static float QuartIn(float t) => t * t * t * t;

    /// <summary>
    /// An even power loses the sign of t - 1, so this subtracts from 1 where the cubic and quintic
    /// versions add 1.
    /// </summary>
    public static float QuartOut(float t) => 1 - QuartIn(t - 1);

    public static float QuartInOut(float t) => Join(t, QuartIn, QuartOut);

    public static float QuintIn(float t) => t * t * t * t * t;

    public static float QuintOut(float t) => QuintIn(t - 1) + 1;

    public static float QuintInOut(float t) => Join(t, QuintIn, QuintOut);

    public static float SineIn(float t) => 1 - MathF.Cos(t * Pi2);

    public static float SineOut(float t) => MathF.Sin(t * Pi2);

    public static float SineInOut(float t) => 0.5f - 0.5f * MathF.Cos(t * Pi);

    /// <summary>
    /// Gives NaN for t beyond 1, where the root's argument turns negative.
    /// </summary>
    public static float CircIn(float t) => 1 - MathF.Sqrt(1 - t * t);

    public static float CircOut(float t) => MathF.Sqrt(1 - QuadIn(t - 1));

    public static float CircInOut(float t) => Join(t, CircIn, CircOut);

    /// <summary>
    /// Starts at 2^-10, about 0.001, rather than 0; ExpoOut likewise ends at about 0.999.
    /// </summary>
    public static float ExpoIn(float t) => MathF.Pow(2, 10 * (t - 1));

    public static float ExpoOut(float t) => 1 - MathF.Pow(2, -10 * t);

    public static float ExpoInOut(float t) => Join(t, ExpoIn, ExpoOut);

    public static float ElasticIn(float t) => MathF.Sin(ElasticRate * t) * ExpoIn(t);

    public static float ElasticOut(float t) => MathF.Sin(-ElasticRate * (t + 1)) * MathF.Pow(2, -10 * t) + 1;

    public static float ElasticInOut(float t) => Join(t, ElasticIn, ElasticOut);

    public static float BackIn(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    public static float BackOut(float t) => 1 - BackIn(1 - t);

    public static float BackInOut(float t) => Join(t, BackIn, BackOut);

    public static float BounceIn(float t) => 1 - BounceOut(1 - t);

    /// <summary>
    /// Each offset makes neighbouring arcs meet at 1: at B1 the first gives 1 and the second 0.25 +
    /// 0.75. At t = 0.5 the second arc gives 0.015625 + 0.75 = 0.765625.
    /// </summary>
    public static float BounceOut(float t) =>
        t switch
        {
            < B1 => Arc(t),
            < B2 => Arc(t - B3) + 0.75f,
            < B4 => Arc(t - B5) + 0.9375f,
            _ => Arc(t - B6) + 0.984375f,
        };

    public static float BounceInOut(float t) => Join(t, BounceIn, BounceOut);

    /// <summary>Rises to 1 at the middle and falls back to 0.</summary>
    public static float TweenSimple1to1(float percent) => QuadIn(percent < 0.5f ? 2 * percent : 2 - 2 * percent);

    public static float TweenSimple(float percent, Func<float, float> easeType) => easeType(percent);

    /// <summary>
    /// Only the input is clamped, so Back and Elastic curves can still overshoot.
    /// </summary>
    public static float TweenSimpleBounded(float percent, Func<float, float> easeType) =>
        easeType(Mathm.Clamp01(percent));

    /// <summary>
    /// Extrapolates outside 0..1: from 10 to 20 at 1.5 gives 25.
    /// </summary>
    public static float Tween(float startValue, float endValue, float percent) =>
        (endValue - startValue) * percent + startValue;

    public static float Tween(float startValue, float endValue, float percent, Func<float, float> easeType) =>
        Tween(startValue, endValue, easeType(percent));

    public static Vector2 Tween(Vector2 startValue, Vector2 endValue, float percent) =>
        startValue + (endValue - startValue) * percent;

    public static Vector2 Tween(Vector2 startValue, Vector2 endValue, float percent, Func<float, float> easeType) =>
        Tween(startValue, endValue, easeType(percent));

    public static Vector2 TweenBounded(Vector2 startValue, Vector2 endValue, float percent) =>
        Tween(startValue, endValue, Mathm.Clamp01(percent));

    /// <summary>Clamps the eased value, so an overshooting curve stops at the end points.</summary>
    public static Vector2 TweenBounded(
        Vector2 startValue,
        Vector2 endValue,
        float percent,
        Func<float, float> easeType
    ) => TweenBounded(startValue, endValue, easeType(percent));

    /// <summary>
    /// Squeezes each curve into half the time and half the height. QuartInOut(0.75) takes
    /// QuartOut(0.5) = 0.9375 and returns 0.96875.
    /// </summary>
    private static float Join(float t, Func<float, float> firstHalf, Func<float, float> secondHalf) =>
        t < 0.5f ? 0.5f * firstHalf(2 * t) : 0.5f * secondHalf(2 * t - 1) + 0.5f;

    /// <summary>
    /// The factor is 2.75 squared, which cancels the divisor in B1 to B6.
    /// </summary>
    private static float Arc(float t) => 7.5625f * t * t;
}
