using System.Numerics;
using SkiaSharp;
using static LumarOrrivane.Baker.Art.Effects.Kit.Curves;

namespace LumarOrrivane.Baker.Art.Effects.Kit;

/// <summary>How things burst. Each takes the time from 0 to 1, over which it flares, breaks up and fades.</summary>
public static class Blasts
{
    /// <summary>The first instant: a many-pointed star, gone by a third of the way.</summary>
    public static void Flash(this Brush b, Hues hues, float radius, float t)
    {
        b.Glow(Vector2.Zero, radius * 1.15f, hues.Glow, 0.75f * (1 - Ramp(t, 0.1f, 0.95f)));
        if (t > 0.34f)
            return;
        var reach = radius * (t < 0.2f ? 0.85f : 1);
        SKPath Rays(float size) =>
            Polygon(
                Enumerable
                    .Range(0, 18)
                    .Select(i =>
                        Polar(i * 20 + b.Pick(i, -6, 6), reach * size * (i % 2 == 0 ? b.Pick(20 + i, 0.55f, 1) : 0.3f))
                    )
            );
        b.Layered(hues, size => Rays(0.2f + 0.8f * size));
    }

    /// <summary>A ring that spreads, thins and tears into arcs.</summary>
    public static void Shock(this Brush b, Hues hues, float radius, float t)
    {
        const int Arcs = 5;
        var reach = radius * (0.3f + 0.7f * Out(t));
        var halfWidth = (1.5f + radius * 0.055f) * (1.08f - t);
        for (var i = 0; i < Arcs; i++)
        {
            var head = 360f * i / Arcs + b.Pick(120 + i, 0, 30) + t * 25;
            var tail = head - 125 * (1.15f - t);
            b.Fill(Crescent(reach, head, tail, halfWidth * 1.7f), hues.Glow, 0.55f * (1.3f - t));
            b.Fill(Crescent(reach, head, tail, halfWidth * 0.7f), hues.Spark, 1.5f - t);
        }
    }

    public static void GroundShock(this Brush b, Hues hues, float radius, float t)
    {
        using var ground = b.OnGround();
        b.Glow(Vector2.Zero, radius, hues.Glow, 0.55f * (1 - t));
        b.Shock(hues, radius, t);
    }

    /// <summary>Streaks that fly out within <paramref name="arc"/> degrees about <paramref name="heading"/>.</summary>
    public static void Sparks(
        this Brush b,
        Hues hues,
        float radius,
        float t,
        int count = 10,
        float heading = 90,
        float arc = 360
    )
    {
        foreach (var (i, angle, at) in b.Scatter(radius, t, count, heading, arc, 140))
        {
            var tail = at - Polar(angle, 3 + radius * 0.3f * (1 - t));
            var halfWidth = (1.2f + radius * 0.022f) * (1.2f - t);
            b.Fill(Streak(at, tail, halfWidth * 1.7f), hues.Glow, 0.6f);
            b.Fill(Streak(at, tail, halfWidth * (i % 2 == 0 ? 1 : 0.6f)), hues.Spark);
        }
    }

    /// <summary>A cloud that swells, cools from the outside in and is eaten away from its middle.</summary>
    public static void Billow(this Brush b, Hues hues, float radius, float t, float rise = 0.15f)
    {
        const int Count = 9;
        var spread = radius * (0.12f + 0.52f * Out(t));
        var size = radius * 0.4f * (0.45f + 0.55f * Out(t * 2.2f)) * (1 - 0.5f * Ramp(t, 0.45f, 1));
        var puffs = new List<(Vector2 At, float Radius)>();
        for (var i = 0; i < Count; i++)
        {
            var angle = 360f * (i + b.Pick(200 + i, 0, 0.6f)) / Count;
            puffs.Add(
                (
                    Polar(angle, spread * b.Pick(220 + i, 0.7f, 1.1f)) * new Vector2(1, 0.85f),
                    size * b.Pick(240 + i, 0.62f, 1.05f)
                )
            );
        }

        using var lifted = b.At(0, radius * rise * t);
        using var layer = b.Faded(1 - 0.65f * Ramp(t, 0.55f, 1));
        b.Puffs(hues, [.. puffs, (Vector2.Zero, size * 1.5f * (1 - Ramp(t, 0.4f, 0.75f)))], 1.7f - 1.5f * t);
        var decay = Ramp(t, 0.42f, 1);
        foreach (var (at, puffRadius) in puffs)
            b.Erase(
                at * (0.45f + 0.42f * decay) - new Vector2(0, puffRadius * 0.15f),
                puffRadius * 1.05f * MathF.Sqrt(decay)
            );
    }

    public static void Fireball(this Brush b, Hues hues, float radius, float t)
    {
        b.Flash(hues, radius, t);
        if (t > 0.2f)
            b.Billow(hues, radius, t);
        b.Sparks(hues, radius * 1.1f, t);
    }

    /// <summary>Splinters that tumble outwards.</summary>
    public static void Splinters(
        this Brush b,
        Hues hues,
        float radius,
        float t,
        int count = 9,
        float heading = 90,
        float arc = 360
    )
    {
        using var layer = b.Faded(1 - 0.6f * Ramp(t, 0.6f, 1));
        foreach (var (i, angle, at) in b.Scatter(radius * 0.8f, t, count, heading, arc, 400))
        {
            var length = (8 + radius * 0.26f) * b.Pick(440 + i, 0.55f, 1.1f) * (1.1f - 0.8f * t);
            b.Crystal(hues, at, angle + t * t * b.Pick(460 + i, -110, 110), length, length * 0.22f, 0.4f);
        }
    }

    public static void Shatter(this Brush b, Hues hues, float radius, float t, float heading = 90, float arc = 360)
    {
        b.Flash(hues, radius * 0.8f, t);
        b.Shock(hues, radius * 0.75f, t);
        b.Splinters(hues, radius * 0.9f, t, hues.IsHostile ? 6 : 9, heading, arc);
        foreach (var (i, _, at) in b.Scatter(radius, t, 7, heading, arc, 480))
            b.Glint(at, b.Flicker(i, 2, 5.5f), hues.Spark);
    }

    public static void Zap(this Brush b, Hues hues, float radius, float t)
    {
        b.Flash(hues, radius * 0.75f, t);
        using (b.Faded(1 - 0.6f * Ramp(t, 0.5f, 1)))
            b.Crackle(
                hues,
                radius * 0.75f * Ramp(t, 0.25f, 1),
                radius * (0.6f + 0.45f * Out(t)),
                7,
                (1.6f + radius * 0.045f) * (1.2f - t)
            );
        if (t is > 0.34f and < 0.6f)
            b.Glint(Vector2.Zero, radius * 0.4f, hues.Core);
        b.Sparks(hues, radius, t, 7);
    }

    /// <summary>Gobs of liquid that are flung out and leave bubbles.</summary>
    public static void Droplets(
        this Brush b,
        Hues hues,
        float radius,
        float t,
        int count = 9,
        float heading = 90,
        float arc = 360
    )
    {
        foreach (var (i, angle, at) in b.Scatter(radius, t, count, heading, arc, 600))
        {
            var size = (2.2f + radius * 0.06f) * b.Pick(640 + i, 0.6f, 1.1f);
            if (t > 0.6f && i % 2 == 0)
            {
                b.Bubble(hues, at, size * (1.5f - t));
                continue;
            }
            var tail = at - Polar(angle, size * (2 + 5 * (1 - t)));
            b.Fill(Streak(at, tail, size * (1.2f - t)), hues.Body);
            b.Fill(Streak(at, Vector2.Lerp(at, tail, 0.6f), size * 0.55f * (1.2f - t)), hues.Core);
        }
    }

    public static void Splat(this Brush b, Hues hues, float radius, float t)
    {
        b.Glow(Vector2.Zero, radius * 1.1f, hues.Edge, 0.8f * (1 - t));
        b.Billow(hues, radius * 0.8f, t);
        b.Droplets(hues, radius, t);
    }

    /// <summary>Where each of a burst's pieces has flown by now, sagging a little under its weight.</summary>
    private static IEnumerable<(int Index, float Angle, Vector2 At)> Scatter(
        this Brush b,
        float radius,
        float t,
        int count,
        float heading,
        float arc,
        int key
    )
    {
        for (var i = 0; i < count; i++)
        {
            var angle = heading + arc * ((i + b.Pick(key + i, 0.1f, 0.9f)) / count - 0.5f);
            var flown = radius * b.Pick(key + 20 + i, 0.65f, 1) * (0.2f + 0.8f * Out(t));
            yield return (i, angle, Polar(angle, flown) - new Vector2(0, radius * 0.1f * t * t));
        }
    }
}
