/*
 * Draws bursts as extension methods on Brush, each a picture of one moment t. Simple pieces such
 * as Flash, Sparks and Billow are combined by Fireball, Shatter, Zap and Splat, where the call
 * order decides what covers what. Scatter places the flying pieces for sparks, splinters, glints
 * and droplets. Nothing is remembered between frames: pieces keep their course because Pick
 * returns the same value for the same key, so the key ranges of different uses are kept apart.
 */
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
        // The glow outlives the star, fading between t = 0.1 and 0.75.
        b.Glow(Vector2.Zero, radius, hues.IsHostile ? hues.Body : hues.Edge, 0.85f * (1 - Ramp(t, 0.1f, 0.75f)));
        if (t > 0.34f)
            return;
        var reach = radius * (t < 0.2f ? 0.85f : 1);
        // Even corners are points of random length and odd ones notches at 0.3 of the reach, which
        // makes nine points. Layers pick by the same keys, so they share one outline at different
        // sizes.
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
        var reach = radius * (0.42f + 0.58f * Out(t));
        var halfWidth = (1.2f + radius * 0.028f) * (1.25f - t);
        for (var i = 0; i < Arcs; i++)
        {
            var head = 360f * i / Arcs + b.Pick(120 + i, 0, 30) + t * 25;
            // Heads are about 72 degrees apart. At t = 0.1 an arc spans 110 degrees and overlaps
            // its neighbour into a closed ring; at 0.9 it spans 26 and wide gaps show.
            var tail = head - 105 * (1.15f - t);
            b.Fill(Crescent(reach, head, tail, halfWidth * 1.7f), hues.Glow, 0.55f * (1.3f - t));
            b.Fill(Crescent(reach, head, tail, halfWidth * 0.7f), hues.Spark, 1.5f - t);
        }
    }

    /// <summary>
    /// Sets up the ground squash itself, so calling it inside OnGround would flatten the ring
    /// twice.
    /// </summary>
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
        // Time is started at 0.2 so that the sparks are already clear of the centre in the first
        // frame.
        foreach (var (i, angle, at) in b.Scatter(radius, 0.2f + 0.8f * t, count, heading, arc, 140))
        {
            // The tail shortens as the spark slows: with radius 80 it is 25.6 long at t = 0.1 and
            // 6.4 at 0.9.
            var tail = at - Polar(angle, 4 + radius * 0.3f * (1 - t));
            var halfWidth = (0.9f + radius * 0.009f) * (1.4f - t);
            b.Fill(Streak(at, tail, halfWidth * 1.6f), hues.Glow, 0.8f);
            b.Fill(Streak(at, tail, halfWidth * 0.8f), i % 2 == 0 || hues.IsHostile ? hues.Spark : hues.Core);
        }
    }

    /// <summary>A cloud that swells, then parts into curls that burn away.</summary>
    public static void Billow(this Brush b, Hues hues, float radius, float t, float rise = 0.15f)
    {
        const int Count = 9;
        var decay = Ramp(t, 0.45f, 1);
        // The cloud spreads fast at first, then a little more as it decays. The puffs reach full
        // size at about t = 0.45, just as decay starts, and shrink to 30% by the end.
        var spread = radius * (0.12f + 0.46f * Out(t) + 0.2f * decay);
        var size = radius * 0.4f * (0.45f + 0.55f * Out(t * 2.2f)) * (1 - 0.7f * MathF.Pow(decay, 0.7f));
        var puffs = new List<(Vector2 At, float Radius)>();
        for (var i = 0; i < Count; i++)
        {
            var angle = 360f * (i + b.Pick(200 + i, 0, 0.6f)) / Count;
            // Every third puff sits nearer the middle, so the ring of puffs has no hollow inside.
            var distance = spread * (i % 3 == 0 ? b.Pick(220 + i, 0.45f, 0.7f) : b.Pick(220 + i, 0.85f, 1.1f));
            puffs.Add((Polar(angle, distance) * new Vector2(1, 0.85f), size * b.Pick(240 + i, 0.62f, 1.1f)));
        }

        using var lifted = b.At(0, radius * rise * t);
        // Erase cuts through whatever is in the current layer. Without this one it would also
        // punch holes in the flash and sparks painted earlier.
        using var layer = b.Faded(1 - 0.45f * Ramp(t, 0.7f, 1));
        // The extra puff in the middle fills the cloud until t = 0.7, when its radius reaches 0.
        // It is left out of the list, so it gets neither a curl nor a bite.
        b.Puffs(
            hues,
            [.. puffs, (Vector2.Zero, size * 1.5f * (1 - Ramp(t, 0.45f, 0.7f)))],
            1.5f - 0.8f * t,
            0.3f * (1 - Ramp(t, 0.35f, 0.7f))
        );
        // Curls come before the bites so that the seams are cut away together with the cloud.
        if (hues.IsHostile)
            b.Curls(hues, puffs);
        // Each bite comes from the side facing a point below the middle, which leaves a curl on
        // the outer side. It has no size until t = 0.55, and its centre moves from 1.2 puff radii
        // away to 0.55 as decay goes on.
        foreach (var (at, puffRadius) in puffs)
            b.Erase(
                at - Vector2.Normalize(at + new Vector2(0, spread * 0.4f)) * puffRadius * (1.2f - 0.65f * decay),
                puffRadius * 0.9f * Ramp(t, 0.55f, 0.75f)
            );
    }

    public static void Fireball(this Brush b, Hues hues, float radius, float t)
    {
        b.Sparks(hues, radius * 1.1f, t);
        b.Flash(hues, radius, t);
        // The cloud waits until the flash has had its first moment, since it is painted over it.
        if (t > 0.2f)
            b.Billow(hues, radius, t);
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
            var length = (12 + radius * 0.3f) * b.Pick(440 + i, 0.5f, 1.1f) * (1.15f - 0.75f * t);
            // Odd splinters fly 60% as far, which fills the inside of the burst. The spin grows
            // with the square of time: at t = 0.5 a splinter has turned at most 27.5 degrees.
            b.Crystal(
                hues,
                at * (i % 2 == 0 ? 1 : 0.6f),
                angle + t * t * b.Pick(460 + i, -110, 110),
                length,
                length * 0.22f,
                0.4f
            );
        }
    }

    public static void Shatter(this Brush b, Hues hues, float radius, float t, float heading = 90, float arc = 360)
    {
        b.Flash(hues, radius * 0.8f, t);
        b.Splinters(hues, radius * 0.9f, t, hues.IsHostile ? 6 : 9, heading, arc);
        foreach (var (i, _, at) in b.Scatter(radius, t, 7, heading, arc, 480))
            b.Glint(at, b.Flicker(i, 2, 5.5f), hues.Spark);
    }

    public static void Zap(this Brush b, Hues hues, float radius, float t)
    {
        b.Sparks(hues, radius, t, 6);
        b.Flash(hues, radius * 0.7f, t);
        var halfWidth = (1.6f + radius * 0.035f) * (1.35f - t);
        // The first distance stays 0 until t = 0.3 and then grows, so the middle empties as the
        // bolts move out.
        b.Crackle(
            hues,
            radius * 0.6f * Ramp(t, 0.3f, 1),
            radius * (0.8f + 0.25f * Out(t)),
            t < 0.7f ? 6 : 4,
            halfWidth
        );
        // Stops at 0.6, well before the shrinking radius would reach 0 at t = 0.8.
        if (t < 0.6f)
            b.Orb(hues, Vector2.Zero, radius * 0.36f * (0.8f - t));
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
        foreach (var (i, angle, at) in b.Scatter(radius, 0.15f + 0.85f * t, count, heading, arc, 600))
        {
            var size = (2.4f + radius * 0.04f) * b.Pick(640 + i, 0.6f, 1.1f);
            // Late in the burst, even drops become bubbles and skip the streak; odd ones fly on.
            if (t > 0.6f && i % 2 == 0)
            {
                b.Bubble(hues, at, size * (1.5f - t));
                continue;
            }
            var tail = at - Polar(angle, size * (2 + 3 * (1 - t)));
            b.Fill(Streak(at, tail, size * (1.2f - t)), hues.Body);
            // The bright core covers just the front 60% of the drop.
            b.Fill(Streak(at, Vector2.Lerp(at, tail, 0.6f), size * 0.55f * (1.2f - t)), hues.Core);
        }
    }

    public static void Splat(this Brush b, Hues hues, float radius, float t)
    {
        b.Glow(Vector2.Zero, radius, hues.Edge, 0.8f * (1 - t));
        b.Droplets(hues, radius, t);
        b.Billow(hues, radius * 0.85f, t);
    }

    /// <summary>Glowing seams that give a dark cloud its volume.</summary>
    private static void Curls(this Brush b, Hues hues, List<(Vector2 At, float Radius)> puffs)
    {
        foreach (var (i, (at, radius)) in puffs.Index())
        {
            var outwards = float.RadiansToDegrees(MathF.Atan2(at.Y, at.X));
            // Crescent sweeps around the origin, so the brush is moved to 70% of the puff's
            // distance first. The sweep from 80 to -70 degrees about the outward direction puts
            // the seam on the outer side.
            using (b.At(at * 0.7f))
                b.Fill(
                    Crescent(radius * 0.5f, outwards + 80, outwards - 70, radius * 0.08f),
                    i % 2 == 0 ? hues.Body : hues.Edge
                );
        }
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
            // Each piece stays within its own slot of the arc, so pieces never bunch up. With 10
            // pieces over 360 degrees about 90, a slot is 36 wide and the first piece lands
            // between -86.4 and -57.6.
            var angle = heading + arc * ((i + b.Pick(key + i, 0.1f, 0.9f)) / count - 0.5f);
            // Uses keys from key and from key + 20, so a count above 20 would make angles and
            // distances share values. Pieces start at a fifth of their distance, not at the
            // centre.
            var flown = radius * b.Pick(key + 20 + i, 0.65f, 1) * (0.2f + 0.8f * Out(t));
            yield return (i, angle, Polar(angle, flown) - new Vector2(0, radius * 0.1f * t * t));
        }
    }
}
