/*
 * Paints the frames of the ice spells and of the crystal beam. Strips ties strip names and frame
 * counts to painters, some of them private methods and some direct calls to Shatter. Looping
 * pictures turn by Phase or by a fixed angle per frame, and these steps have to add up to a whole
 * symmetry of the shape or the loop jumps. The bursts follow Time instead, and a few painters
 * switch on the frame number, which ties them to their strip's frame count. The two mace strips
 * share MaceAngle and MaceOrbit so that the trail fits the head.
 */
using System.Numerics;
using LumarOrrivane.Baker.Art.Effects.Kit;
using static LumarOrrivane.Baker.Art.Effects.Kit.Curves;

namespace LumarOrrivane.Baker.Art.Effects;

/// <summary>The ice spells and the crystal beam: shards, the beam, the mace, the ward, the orb and the glacier.</summary>
public static class IceEffects
{
    /// <summary>
    /// Serves both as the width of the strip's bounds and as the distance after which the beam's
    /// waves repeat, so the two stay in step.
    /// </summary>
    private const float BeamTile = 96;

    /// <summary>The mace's head circles this far from its centre, and hovers so that the floor hides none of it.</summary>
    private const float MaceOrbit = 50;
    private const float MaceHover = 25;

    private static readonly Hues Ice = Hues.Ice;

    /// <summary>
    /// The beam counts as a fire spell, and fire gear and trinkets feed it, so it burns in fire's colours; only its
    /// crystal shapes keep its name.
    /// </summary>
    private static readonly Hues BeamHues = Hues.Fire;

    /// <summary>Foot, lean, height and half-width of a glacier's spires, back to front.</summary>
    private static readonly (Vector2 Foot, float Degrees, float Height, float HalfWidth)[] Spires =
    [
        (new(-17, 15), 107, 68, 12),
        (new(19, 15), 74, 76, 12),
        (new(0, 9), 92, 108, 18),
        (new(-27, 6), 128, 40, 9),
        (new(28, 6), 54, 44, 9),
        (new(-9, 3), 104, 36, 9),
        (new(12, 3), 72, 28, 8),
    ];

    /// <summary>
    /// The shards burst about heading 0 with arcs of 260 and 300, which leaves a gap of 100 or 60
    /// degrees behind them.
    /// </summary>
    public static IEnumerable<EffectStrip> Strips =>
        [
            .. EffectStrip.Pair("IceShard1_mb", "IceShard1_mf", 3, b => Shard(b, false)),
            .. EffectStrip.Pair("IceShard2_mb", "IceShard2_mf", 3, b => Shard(b, true)),
            .. EffectStrip.Pair("IceShard1_ib", "IceShard1_if", 4, b => b.Shatter(Ice, 42, b.Time, 0, 260)),
            .. EffectStrip.Pair("IceShard2_ib", "IceShard2_if", 4, b => b.Shatter(Ice, 50, b.Time, 0, 300)),
            new("IceBeam", 4, Beam) { Bounds = new(0, -20, BeamTile, 20) },
            new("IceBeam_i", 4, b => b.Shatter(BeamHues, 30, b.Time)),
            new("IceMace_a", 6, MaceTrail),
            new("IceMace_b", 6, Mace),
            new("FrostSigil_Base", 4, Ward),
            new("FrostSigil_Explode", 6, WardBurst) { Texels = 1 },
            new("WinterOrb_a", 6, Orb),
            new("WinterOrb_m", 3, FallingSpear),
            new("WinterOrb_h", 3, LandingSpear),
            new("WinterOrb_e", 5, BreakingSpear),
            new("WintersCoil_b", 7, Glacier) { Texels = 1.3f },
        ];

    private static void Shard(Brush b, bool forked)
    {
        b.Halo(Streak(new(6, 0), new(-42, 0), 4), Ice.Body, 2.5f, 0.6f);
        b.Wake(Ice, 44, 9, 4);
        // The side crystals come first so that the main one covers their roots.
        if (forked)
        {
            b.Crystal(Ice, new(-17, 2), 24, 25, 4, 0.45f);
            b.Crystal(Ice, new(-17, -2), -24, 25, 4, 0.45f);
        }
        b.Crystal(Ice, new(-18, 0), 0, 42, 6.5f, 0.4f);
        // The glint runs along the shard, at x -2, 6 and 14 over the three frames.
        b.Glint(new(b.Frame * 8 - 2, 2), 6, Ice.Core);
    }

    /// <summary>One tile of the beam: everything in it repeats after <see cref="BeamTile"/> pixels.</summary>
    private static void Beam(Brush b)
    {
        // Maps 0 to 1 onto -96 to 192, three tiles' length, so the ribbons' tapering or cut ends
        // fall outside the tile. One tile is a third of u: 2160 degrees gives two whole waves in
        // it and 1080 gives one. Other multiples must also come to whole turns per tile, or a seam
        // shows.
        static float X(float u) => BeamTile * (3 * u - 1);
        b.Layered(
            BeamHues,
            size => Ribbon(u => new(X(u), 0), u => size * (6.5f + 1.1f * Sin(u * 2160 - b.Phase)), 96),
            3.5f
        );
        for (var strand = 0; strand < 2; strand++)
        {
            // The strands are half a turn apart. Their width swings between 0.2 and 1.4, widest
            // where a strand crosses the middle going up and thinnest where it comes down, so they
            // seem to wind around the beam.
            var turn = strand * 180 - b.Phase;
            b.Fill(
                Ribbon(u => new(X(u), 11 * Sin(u * 1080 + turn)), u => 0.8f + 0.6f * Cos(u * 1080 + turn), 96),
                BeamHues.Inner
            );
        }
        // Glints have no copy in the neighbouring tile, so they are centred at x 10 to 86, clear
        // of both edges.
        for (var i = 0; i < 5; i++)
            b.Glint(new(10 + i * 19, 13 * b.Flicker(i)), b.Flicker(10 + i, 2, 5.5f), BeamHues.Core);
    }

    /// <summary>
    /// Clockwise in steps of 60 degrees, so six frames make one full turn, from -60 to -360.
    /// </summary>
    private static float MaceAngle(Brush b) => -60 * (b.Frame + 1);

    private static void MaceTrail(Brush b)
    {
        var head = MaceAngle(b);
        using var ground = b.OnGround();
        b.Glow(Vector2.Zero, 62, Ice.Edge, 0.4f);
        // The head moves clockwise, so the trail lies at the larger angles behind it. Smaller
        // layers also end sooner, which leaves the far end to the outer colours.
        b.Layered(Ice, size => Crescent(MaceOrbit, head - 8, head + 90 + 120 * size, 9 * size));
        b.Fill(Crescent(32, head + 10, head + 150, 2), Ice.Inner, 0.7f);
        for (var i = 0; i < 5; i++)
            b.Glint(Polar(head + 110 + i * 38, b.Flicker(i, 40, 60)), 6 - i, Ice.Core);
    }

    private static void Mace(Brush b)
    {
        using var hovering = b.At(0, MaceHover);
        // The origin here is the mace's head, so the negative length points from it back to the
        // middle of the orbit. The squash is applied by hand because the head itself must not be
        // flattened.
        var grip = Polar(MaceAngle(b), -MaceOrbit) * new Vector2(1, Brush.GroundSquash);
        // In the third and sixth frames the grip is level with the head and Y is 0 but for
        // rounding. The margin of 1 puts the haft behind in both; it comes in front in the fourth
        // and fifth.
        var haftInFront = grip.Y < -1;
        if (!haftInFront)
            Haft(b, Vector2.Zero, grip);
        b.Glow(Vector2.Zero, 34, Ice.Body);
        // Eight crystals 45 degrees apart turn 15 per frame, 90 over the strip, so the last frame
        // leads back into the first.
        for (var i = 0; i < 8; i++)
            b.Crystal(Ice, Polar(i * 45 + b.Frame * 15, 9), i * 45 + b.Frame * 15, 17, 5.5f, 0.25f);
        b.Solid(Ice, Star(4, 14, 14, b.Frame * 15 + 22));
        b.Fill(Star(4, 9, 3.5f, b.Frame * 15), Ice.Core);
        if (haftInFront)
            Haft(b, grip * 0.22f, grip);
    }

    private static void Haft(Brush b, Vector2 neck, Vector2 grip)
    {
        b.Solid(Ice, Ribbon([neck, grip], _ => 2.2f));
        using (b.At(grip))
            b.Solid(Ice, Star(2, 7, 5.5f));
    }

    private static void Ward(Brush b)
    {
        using var ground = b.OnGround();
        b.Glow(Vector2.Zero, 56, Ice.Edge, 0.75f + 0.15f * Sin(b.Phase));
        b.Trace(Ice, Circle(Vector2.Zero, 45));
        // With equal radii a three-pointed star is a hexagon; its corners line up with the glints
        // below.
        b.Trace(Ice, Star(3, 39, 39, 30), 1);
        b.Snowflake(Ice, 31, 1.8f);
        for (var i = 0; i < 6; i++)
            b.Glint(Polar(30 + i * 60, 45), 6.5f + 2.5f * Sin(b.Phase + i * 120), Ice.Core);
    }

    /// <summary>A crown of icicles that leaps from the ward and flies apart.</summary>
    private static void WardBurst(Brush b)
    {
        const int Icicles = 12;
        var t = b.Time;
        b.GroundShock(Ice, 122, t);
        using (b.OnGround())
        using (b.Faded(1.05f - t))
            b.Snowflake(Ice, 40 + 62 * Out(t), 2);
        if (t < 0.6f)
        {
            // Icicles are sorted from the highest foot to the lowest, so nearer ones overlap those
            // further back.
            foreach (
                var angle in Enumerable.Range(0, Icicles).Select(i => 15 + i * 360f / Icicles).OrderByDescending(Sin)
            )
            {
                var foot = Polar(angle, 18 + 52 * Out(t)) * new Vector2(1, Brush.GroundSquash);
                // The angle does not change between frames, so as a key it gives an icicle the
                // same height throughout. Growth is complete at t = 1/3.
                var height = b.Pick((int)angle, 38, 62) * Out(t * 3);
                b.Crystal(Ice, foot, 90 - 42 * Cos(angle), height, height * 0.16f, 0.45f);
            }
        }
        using var lifted = b.At(0, 16);
        b.Flash(Ice, 58, t);
        // Splinters begin in the third frame while the icicles last until the fourth, so the two
        // overlap for two frames.
        if (t > 0.4f)
            b.Splinters(Ice, 108, t, 12, 90, 200);
    }

    private static void Orb(Brush b)
    {
        // Phase / 6 adds up to 60 degrees over the strip, the gap between two crystals, which
        // closes the loop.
        for (var i = 0; i < 6; i++)
            b.Crystal(Ice, Polar(i * 60 + b.Phase / 6, 20), i * 60 + b.Phase / 6, 13, 3.6f, 0.35f);
        b.Orb(Ice, Vector2.Zero, 18);
        using (b.Turned(-b.Phase / 6))
            b.Snowflake(Ice with { Body = Ice.Edge, Inner = Ice.Core }, 13, 1.1f);
        // Squashing inside the turn gives a tilted ellipse; the other way round the ring would be
        // skewed.
        using (b.Turned(-18))
        using (b.Stretched(1, 0.36f))
            b.Fill(Crescent(31, b.Phase, b.Phase - 200, 3.4f), Ice.Core, 0.9f);
    }

    private static void FallingSpear(Brush b)
    {
        using (b.At(0, 22, -90))
            b.Wake(Ice, 52, 8, 4);
        b.Crystal(Ice, new(0, 44), -90, 48, 6, 0.3f);
    }

    private static void PlantedSpear(Brush b)
    {
        using (b.OnGround())
            b.Glow(Vector2.Zero, 24, Ice.Body);
        b.Crystal(Ice, new(-4, 1), 135, 15, 3.5f);
        b.Crystal(Ice, new(4, 1), 45, 15, 3.5f);
        b.Crystal(Ice, new(0, 1), 90, 42, 6.5f, 0.74f);
    }

    private static void LandingSpear(Brush b)
    {
        PlantedSpear(b);
        if (b.Frame < 2)
            b.Sparks(Ice, 38, b.Time, 7, 90, 170);
    }

    private static void BreakingSpear(Brush b)
    {
        using var middle = b.At(0, 20);
        if (b.Frame >= 2)
        {
            b.Shatter(Ice, 40, b.TimeFrom(2), 90, 260);
            return;
        }
        // Cancels the lift of 20 so that the spear stands on the pivot, just where LandingSpear
        // leaves it.
        using (b.At(0, -20))
            PlantedSpear(b);
        b.Glint(Vector2.Zero, 18 * b.Frame, Ice.Core);
    }

    /// <summary>Rises over three frames, stands for two and crumbles.</summary>
    private static void Glacier(Brush b)
    {
        // One entry per frame: the strip must keep to seven frames, since an eighth would index
        // past the end. The third entry overshoots 1 before the ice settles.
        var growth = ((float[])[0.22f, 0.66f, 1.04f, 1, 0.97f, 0.42f, 0.14f])[b.Frame];
        using (b.At(0, 8))
            b.GroundShock(Ice, 52, b.Time);
        using (b.Faded(b.Frame == 6 ? 0.5f : 1))
        {
            // Width changes less than height: at growth 0.22 the tallest spire is about 24 high
            // but still 11.7 in half-width, so it starts as a stub and not a needle.
            foreach (var (foot, degrees, height, halfWidth) in Spires)
                b.Crystal(Ice, foot, degrees, height * growth, halfWidth * (0.55f + 0.45f * growth));
        }
        if (b.Frame is 2 or 3)
            b.Glint(b.Frame == 2 ? new(-5, 104) : new(36, 74), 15, Ice.Core);
        // These cracks are fixed coordinates drawn for the spires near full size, so they must be
        // redrawn if Spires changes.
        if (b.Frame == 4)
            b.Line(Outline("M-3 96L5 76L-8 62L6 44L-4 26M-8 62L-28 54M6 44L30 56"), Ice.Core, 2.2f);
        using var middle = b.At(0, 44);
        // The two crumbling frames use times 0.45 and 0.87, so the splinters are already well on
        // their way when they appear.
        if (b.Frame >= 5)
            b.Splinters(Ice, 62, 0.45f + 0.42f * (b.Frame - 5), 11);
    }
}
