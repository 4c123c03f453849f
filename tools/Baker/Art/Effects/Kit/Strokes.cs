/*
 * Adds marks to Brush that are built from its simpler calls and coloured from a Hues. Marks with a
 * halo or glow paint it first, then lay smaller or brighter shapes on top, so paint order decides
 * which colours stay visible as rims. Irregular detail comes from integer keys given to Flicker
 * and Pick, and steady movement from Phase. Bolt follows a course from Zigzag, Crackle repeats
 * Bolt, Blaze turns Flame and Snowflake repeats Trace. Moves, turns and clips sit in using scopes,
 * which end before the caller paints again.
 */
using System.Numerics;
using SkiaSharp;
using static LumarOrrivane.Baker.Art.Effects.Kit.Curves;

namespace LumarOrrivane.Baker.Art.Effects.Kit;

/// <summary>The marks that effects are made of: flames, bolts, crystals, clouds and glints.</summary>
public static class Strokes
{
    /// <summary>Nested bands of colour under one halo. <paramref name="shape"/> gives the outline at a size up to 1.</summary>
    public static void Layered(this Brush b, Hues hues, Func<float, SKPath> shape, float blur = 3)
    {
        b.Halo(shape(1), hues.Glow, blur, 0.6f);
        // Layers run from Edge at size 1 to the smallest, Core, so each fill leaves a band of the
        // one before it. In reverse order the Edge would cover them all.
        foreach (var (colour, size) in hues.Layers)
            b.Fill(shape(size), colour);
    }

    /// <summary>A lit, solid thing of the wizard's, or a dark one with a crimson rim.</summary>
    public static void Solid(this Brush b, Hues hues, SKPath path)
    {
        if (hues.IsHostile)
        {
            b.Halo(path, hues.Edge, 3.5f, 0.9f);
            b.Line(path, hues.Edge, 5);
            b.Line(path, hues.Spark, 1.8f);
            // Painted after the two lines, so the dark body covers their inner halves and the
            // crimson stays outside as a rim.
            b.Shade(path, hues.Inner, hues.Core, hues.Core);
            return;
        }
        b.Line(path, hues.Shadow, 2.2f);
        b.Fill(path, hues.Edge);
        b.Fill(path, hues.Body, 0.6f);
        // A shape of 20 by 10 gives a depth of 1.3. The lit shading moves that far left and up,
        // which leaves the darker fill showing along the lower right.
        var depth = 0.13f * MathF.Min(path.TightBounds.Width, path.TightBounds.Height);
        // The clip is set before the shift, so it stays on the true outline and the moved shading
        // can't spill over the edge.
        using (b.Within(path))
        using (b.At(-depth, depth))
            b.Shade(path, hues.Core, hues.Inner, hues.Inner, hues.Body);
    }

    public static void Solid(this Brush b, Hues hues, string svgPathData) => b.Solid(hues, Outline(svgPathData));

    /// <summary>A glowing line, as of a rune.</summary>
    public static void Trace(this Brush b, Hues hues, SKPath path, float width = 1.6f)
    {
        // The default width of 1.6 gives strokes of 7.2, 3.2 and 1.6, each narrower and stronger
        // than the one beneath.
        b.Line(path, hues.Glow, width * 4.5f, 0.16f);
        b.Line(path, hues.Glow, width * 2, 0.7f);
        b.Line(path, hues.Spark, width);
    }

    /// <summary>A flame whose round head is at the origin and whose tongues stream to the left.</summary>
    public static void Flame(this Brush b, Hues hues, float length, float radius, int key = 0)
    {
        SKPath Tongue(int side, float size)
        {
            // The flicker key depends on the side but not on the size, so all the colour bands of
            // one tongue ask for the same length change and stay nested. At size 0.34 a tongue
            // reaches 0.54 of its full length.
            var reach = length * (side == 0 ? 1 : 0.68f) * (0.3f + 0.7f * size) * b.Flicker(key + side, 0.85f, 1.1f);
            var nose = radius * size * (side == 0 ? 1 : 0.5f);
            // At u = 0 the spine is at the nose, on the axis, and at u = 1 it is at -reach. The
            // sideways terms grow with u squared, so the tongues share a steady head and only
            // their tails part and wave.
            return Ribbon(
                u => new Vector2(
                    nose - (reach + nose) * u * u,
                    radius * u * u * (side * size * 0.95f + 0.45f * Sin(u * 520 - b.Phase + side * 110 + key * 70))
                ),
                u => radius * size * (side == 0 ? 1 : 0.62f) * Swell(u, 0.8f) * (1.12f - 0.4f * u * u)
            );
        }

        b.Halo(Tongue(0, 1), hues.Edge, Math.Clamp(radius * 0.35f, 2, 5), 0.75f);
        // Each colour goes over all three tongues before the next begins, so they merge into one
        // flame without an Edge line between them.
        foreach (var (colour, size) in hues.Layers)
            for (var side = -1; side <= 1; side++)
                b.Fill(Tongue(side, size), colour);
    }

    /// <summary>A flame that stands at <paramref name="foot"/> and burns towards <paramref name="degrees"/>.</summary>
    public static void Blaze(
        this Brush b,
        Hues hues,
        Vector2 foot,
        float height,
        float radius,
        float degrees = 90,
        int key = 0
    )
    {
        // Flame streams towards 180 degrees, so the extra half turn makes it point along the angle
        // asked for: 90 gives a turn of 270, and 180 + 270 is upright again.
        using (b.At(foot, degrees + 180))
            b.Flame(hues, height, radius, key);
    }

    /// <summary>Specks that drift to the left of the origin, looping with the strip.</summary>
    public static void Wake(this Brush b, Hues hues, float length, float spread, int count = 6)
    {
        for (var i = 0; i < count; i++)
        {
            // Specks are spaced evenly through the loop. With six of them at Phase 90, the last
            // has 0.25 + 0.83, which wraps to 0.08. The radius falls from about 4.8 to 0.6, so a
            // speck is smallest when it jumps back.
            var age = (b.Phase / 360 + (float)i / count) % 1;
            var at = new Vector2(-length * (0.3f + 0.7f * age), spread * b.Pick(300 + i, -1, 1) * (0.6f + 0.5f * age));
            b.Glint(at, 4.2f * (1.15f - age), i % 2 == 0 ? hues.Spark : hues.Glow);
        }
    }

    public static void Glint(this Brush b, Vector2 at, float radius, SKColor colour, float alpha = 1)
    {
        using (b.At(at))
            b.Fill(Star(4, radius, radius * 0.3f), colour, alpha);
    }

    /// <summary>A jagged line that takes a new course in every frame.</summary>
    public static Vector2[] Zigzag(this Brush b, Vector2 from, Vector2 to, float sway, int key)
    {
        var along = to - from;
        // The ends must differ: a zero vector has no direction and normalizes to NaN.
        var across = Vector2.Normalize(new Vector2(-along.Y, along.X));
        // A length of 290 with a sway of 20 gives 290 / 36, so 8 steps and 9 points. There are at
        // least 4 steps, however short the line.
        var steps = Math.Max(4, (int)(along.Length() / (sway * 1.7f + 2)));
        var side = MathF.CopySign(1, b.Flicker(key));
        var points = new Vector2[steps + 1];
        for (var i = 1; i < steps; i++, side = -side)
        {
            // The shift along the line is 0.38 of a step at a flicker of 1, so neighbouring points
            // keep their order.
            var u = (i + 0.38f * b.Flicker(key * 31 + i)) / steps;
            points[i] = from + along * u + across * side * sway * b.Flicker(key * 57 + i + 500, 0, 1);
        }
        (points[0], points[steps]) = (from, to);
        return points;
    }

    public static void Bolt(this Brush b, Hues hues, Vector2 from, Vector2 to, float halfWidth, float sway, int key)
    {
        // The course is worked out once and shared, so halo, glow and core lie along the same
        // jagged line.
        var course = b.Zigzag(from, to, sway, key);
        SKPath Shape(float size) => Ribbon(course, u => halfWidth * size * (0.08f + Swell(u, 0.55f)));
        b.Halo(Shape(1), hues.Edge, 2 + halfWidth * 0.4f, 0.75f);
        b.Fill(Shape(1), hues.Glow);
        b.Fill(Shape(0.5f), hues.Core);
    }

    /// <summary>Short arcs that leap outwards from a circle.</summary>
    public static void Crackle(this Brush b, Hues hues, float inner, float outer, int count, float halfWidth = 1.4f)
    {
        for (var i = 0; i < count; i++)
        {
            // Each arc starts within the first 0.8 of its own sector: of four arcs, the second
            // starts between 90 and 162 degrees. The key ranges of the three draws stay apart for
            // up to 20 arcs.
            var angle = 360f * (i + b.Flicker(40 + i, 0, 0.8f)) / count;
            var tip = Polar(angle + 22 * b.Flicker(60 + i), float.Lerp(inner, outer, b.Flicker(80 + i, 0.6f, 1)));
            b.Bolt(hues, Polar(angle, inner), tip, halfWidth, 2 + (outer - inner) * 0.11f, 100 + i);
        }
    }

    /// <summary>A faceted spike from <paramref name="foot"/> towards <paramref name="degrees"/>.</summary>
    public static void Crystal(
        this Brush b,
        Hues hues,
        Vector2 foot,
        float degrees,
        float length,
        float halfWidth,
        float shoulder = 0.66f
    )
    {
        // From here the crystal lies along the x axis with its foot at the origin. The scope also
        // covers the early return below.
        using var placed = b.At(foot, degrees);
        Vector2 tip = new(length, 0),
            root = new(-halfWidth * 0.35f, 0),
            ridge = new(length * shoulder * 0.94f, -halfWidth * 0.15f);
        Vector2 left = new(length * shoulder, halfWidth),
            right = new(length * shoulder * 0.92f, -halfWidth);
        Vector2 leftFoot = new(0, halfWidth * 0.55f),
            rightFoot = new(0, -halfWidth * 0.55f);
        var outline = Polygon(root, leftFoot, left, tip, right, rightFoot);
        if (hues.IsHostile)
        {
            b.Solid(hues, outline);
            b.Fill(Polygon(ridge, left, tip), hues.Body);
            b.Fill(Polygon(root, leftFoot, left, ridge), hues.Inner);
            return;
        }
        b.Halo(outline, hues.Body, 2.2f, 0.45f);
        // The facet between ridge, right shoulder and tip gets no paint of its own, and keeps this
        // colour.
        b.Fill(outline, hues.Body);
        b.Shade(Polygon(root, ridge, right, rightFoot), hues.Edge, hues.Body, hues.Edge);
        b.Shade(Polygon(root, leftFoot, left, ridge), hues.Body, hues.Inner, hues.Inner);
        b.Fill(Polygon(ridge, left, tip), hues.Core);
        b.Fill(Streak(ridge, root, halfWidth * 0.14f), hues.Core);
    }

    public static void Snowflake(this Brush b, Hues hues, float radius, float width = 1.4f)
    {
        // Each arm is drawn 10 units long and scaled to the radius. Multiplying the width by 10 /
        // radius cancels that scale, so lines keep their thickness at any size; the radius must
        // not be zero.
        for (var arm = 0; arm < 6; arm++)
            using (b.At(0, 0, arm * 60, radius / 10))
                b.Trace(hues, Outline("M1 0H10M7.6 2.2L5.6 0L7.6 -2.2M4.4 1.5L3.2 0L4.4 -1.5"), width * 10 / radius);
    }

    public static void Bubble(this Brush b, Hues hues, Vector2 at, float radius)
    {
        if (radius < 0.6f)
            return;
        b.Disc(at, radius, hues.Body, 0.45f);
        b.Line(Circle(at, radius), hues.Inner, MathF.Min(1.2f, radius * 0.4f));
        b.Disc(at + Polar(130, radius * 0.45f), radius * 0.26f, hues.Core);
    }

    /// <summary>A ball with its hottest, or darkest, point towards the light.</summary>
    public static void Orb(this Brush b, Hues hues, Vector2 at, float radius)
    {
        b.Glow(at, radius * 1.9f, hues.Glow);
        // Offset and disc radius add up to 0.7 + 0.3 * size of the orb's radius, so no inner disc
        // crosses the rim.
        foreach (var (colour, size) in hues.Layers)
            b.Disc(at + Polar(125, radius * (1 - size) * 0.45f), radius * (0.25f + 0.75f * size), colour);
    }

    /// <summary>
    /// Round puffs merged into one cloud. <paramref name="heat"/> is how far the inner colours reach, and
    /// <paramref name="gather"/> how much they draw towards the origin.
    /// </summary>
    public static void Puffs(
        this Brush b,
        Hues hues,
        IReadOnlyList<(Vector2 At, float Radius)> puffs,
        float heat,
        float gather
    )
    {
        foreach (var (colour, size) in hues.Layers)
        {
            // At heat 1 the reach equals the layer's size. It falls to zero when heat equals 1 -
            // size, so Core goes out first, at 0.66, and Inner at 0.42. Edge has size 1 and keeps
            // its full reach; the floor of 0.05 prevents division by zero.
            var reach = hues.IsHostile ? 0.3f + 0.7f * size : 1 - (1 - size) / MathF.Max(heat, 0.05f);
            var depth = 1 - reach;
            foreach (var (at, radius) in puffs)
            {
                var shift = hues.IsHostile ? Vector2.Zero : Polar(115, radius * depth * 0.4f) - at * depth * gather;
                b.Disc(at + shift, radius * reach, colour);
            }
        }
    }
}
