using System.Numerics;
using SkiaSharp;

namespace LumarOrrivane.Baker.Art.Effects.Kit;

/// <summary>Outlines and easing that the painters share. Angles are degrees, anticlockwise from the right.</summary>
public static class Curves
{
    public static float Sin(float degrees) => MathF.Sin(float.DegreesToRadians(degrees));

    public static float Cos(float degrees) => MathF.Cos(float.DegreesToRadians(degrees));

    public static Vector2 Polar(float degrees, float length) => new Vector2(Cos(degrees), Sin(degrees)) * length;

    /// <summary>How far <paramref name="t"/> has come between two values, from 0 to 1.</summary>
    public static float Ramp(float t, float from, float to) => Math.Clamp((t - from) / (to - from), 0, 1);

    /// <summary>Fast at first, then settling: how a blast spreads.</summary>
    public static float Out(float t) => 1 - MathF.Pow(1 - Math.Clamp(t, 0, 1), 2.6f);

    /// <summary>Rises from 0 to 1 and returns; a <paramref name="skew"/> below 1 brings the peak forward.</summary>
    public static float Swell(float t, float skew = 1) => MathF.Max(0, Sin(180 * MathF.Pow(Math.Clamp(t, 0, 1), skew)));

    public static SKPath Polygon(params IEnumerable<Vector2> corners)
    {
        using var path = new SKPathBuilder();
        path.AddPoly([.. corners.Select(corner => new SKPoint(corner.X, corner.Y))], true);
        return path.Detach();
    }

    public static SKPath Outline(string svgPathData) => SKPath.ParseSvgPathData(svgPathData);

    public static SKPath Circle(Vector2 centre, float radius) =>
        Polygon(Enumerable.Range(0, 48).Select(i => centre + Polar(i * 7.5f, radius)));

    public static SKPath Star(int points, float outer, float inner, float turn = 90) =>
        Polygon(
            Enumerable.Range(0, points * 2).Select(i => Polar(turn + i * 180f / points, i % 2 == 0 ? outer : inner))
        );

    /// <summary>A band of varying half-width along a spine; both functions take 0 to 1.</summary>
    public static SKPath Ribbon(Func<float, Vector2> spine, Func<float, float> halfWidth, int steps = 28) =>
        Ribbon([.. Enumerable.Range(0, steps + 1).Select(i => spine((float)i / steps))], halfWidth);

    public static SKPath Ribbon(Vector2[] spine, Func<float, float> halfWidth)
    {
        var last = spine.Length - 1;
        var outline = new Vector2[spine.Length * 2];
        for (var i = 0; i <= last; i++)
        {
            var along = spine[Math.Min(i + 1, last)] - spine[Math.Max(i - 1, 0)];
            var across = new Vector2(-along.Y, along.X) / MathF.Max(along.Length(), 1e-5f);
            across *= halfWidth((float)i / last);
            outline[i] = spine[i] + across;
            outline[^(i + 1)] = spine[i] - across;
        }
        return Polygon(outline);
    }

    /// <summary>A stroke that is fat near <paramref name="head"/> and thins to nothing at its tail.</summary>
    public static SKPath Streak(Vector2 head, Vector2 tail, float halfWidth) =>
        Ribbon(u => Vector2.Lerp(head, tail, u * u), u => halfWidth * Swell(u, 0.85f), 14);

    /// <summary>A sweep around the origin, fat near the angle <paramref name="head"/>.</summary>
    public static SKPath Crescent(float radius, float head, float tail, float halfWidth) =>
        Ribbon(u => Polar(float.Lerp(head, tail, u), radius), u => halfWidth * Swell(u, 0.55f));
}
