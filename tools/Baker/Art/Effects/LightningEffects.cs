/*
 * Paints the lightning spells as short strips of frames. Strips pairs each name with a frame count
 * and a painter, and a painter draws one frame at a time from the brush's Frame, Time and Phase.
 * Looping strips move with Phase, while bursts follow Time or test Frame. Nova, GroundNova and
 * PlantedArrow are shared, so related strips show the same burst or the same arrow. The marks
 * themselves come from the Kit's brush methods.
 */
using System.Numerics;
using LumarOrrivane.Baker.Art.Effects.Kit;
using static LumarOrrivane.Baker.Art.Effects.Kit.Curves;

namespace LumarOrrivane.Baker.Art.Effects;

/// <summary>The lightning spells: the wave, the disc, the sword, the arrows, the great bolt and the nova.</summary>
public static class LightningEffects
{
    /// <summary>The game lays a wave along this axis, either end first.</summary>
    private const float WaveAxis = -64;

    /// <summary>The great bolt's ground flash is placed this far in front of the strike, its forks this far above.</summary>
    private const float FlashSetback = 62;
    private const float ForkHeight = 143;

    private static readonly Hues Volt = Hues.Lightning;

    /// <summary>
    /// Frame counts are tied to the painters: BurstingArrow changes at frames 1 and 2, so its strip
    /// needs more than two frames. Each read of this property builds new strips.
    /// </summary>
    public static IEnumerable<EffectStrip> Strips =>
        [
            new("ChainLightning_f", 4, Wave) { Heading = WaveAxis },
            new("ChainLightning_b", 4, Wave) { Heading = WaveAxis },
            new("ChainLightning_i", 4, b => b.Zap(Volt, 34, b.Time)),
            new("VoltaicDisc_m", 4, Disc),
            new("VoltaicDisc_i", 4, b => Nova(b, 48)),
            .. EffectStrip.Pair("VoltaicSword_mb", "VoltaicSword_mf", 4, Sword),
            .. EffectStrip.Pair("VoltaicSword_ib", "VoltaicSword_if", 4, Slash),
            new("LSB_a", 3, FallingArrow),
            new("LSB_b", 3, LandingArrow),
            new("LSB_c", 5, BurstingArrow),
            new("LSB_d", 5, b => GroundNova(b, 34)),
            new("OmegaBolt_move", 4, GreatBolt) { Texels = 1.1f },
            new("OmegaBolt_hit", 5, GreatFlash) { Texels = 1 },
            new("OmegaBolt_extra", 5, Forks) { Texels = 0.9f },
            new("LSent_p", 2, b => GroundNova(b, 54)),
        ];

    private static void Wave(Brush b)
    {
        using (b.Stretched(1, 0.6f))
            b.Glow(Vector2.Zero, 54, Volt.Edge, 0.6f);
        // The second pass repeats the arc and crescent half a turn round, so the wave looks alike
        // from either end. Its key of 6 instead of 5 gives that arc another course.
        for (var end = 0; end < 2; end++)
        {
            using var turned = b.Turned(end * 180);
            b.Bolt(Volt, new(-30, 8), new(38, 17), 1.6f, 7, 5 + end);
            b.Fill(Crescent(30 + 3 * Sin(b.Phase), 55, -55, 2), Volt.Inner, 0.8f);
        }
        // Painted last so that the main bolt lies over both side arcs.
        b.Bolt(Volt, new(54, 0), new(-54, 0), 6, 12, 1);
    }

    private static void Disc(Brush b)
    {
        b.Glow(Vector2.Zero, 50, Volt.Edge, 0.55f);
        b.Crackle(Volt, 4, 34, 4, 2);
        b.Orb(Volt, Vector2.Zero, 7);
        // Phase / 6 makes 60 degrees in a loop, which is the spacing of the six teeth, so the end
        // of the strip meets its start. The arcs and orb above are painted before the turn and
        // don't spin.
        using var spun = b.Turned(b.Phase / 6);
        // Ring and teeth are painted together in each colour, so they join without a seam. The
        // ring's line narrows from 8 to 2.7.
        foreach (var (colour, size) in Volt.Layers)
        {
            b.Line(Circle(Vector2.Zero, 32), colour, 8 * size);
            for (var tooth = 0; tooth < 6; tooth++)
                b.Fill(
                    Polygon(
                        Polar(tooth * 60 - 32 * size, 32),
                        Polar(tooth * 60 + 22 * size, 34 + 16 * size),
                        Polar(tooth * 60 + 12 * size, 32)
                    ),
                    colour
                );
        }
    }

    private static void Nova(Brush b, float radius)
    {
        // Holds both bursts to nine tenths of the strip's time, so the last frame still stops
        // short of their end.
        var time = b.Time * 0.9f;
        b.Shock(Volt, radius, time);
        b.Zap(Volt, radius, time);
    }

    private static void GroundNova(Brush b, float radius)
    {
        using (b.OnGround())
            Nova(b, radius);
    }

    private static void Sword(Brush b)
    {
        var blade = Outline("M52 0L36 8L14 6L16 9L-20 6V-6L6 -8L4 -5L36 -8Z");
        b.Halo(blade, Volt.Edge, 5, 0.9f);
        b.Wake(Volt, 66, 13, 5);
        b.Solid(Volt, "M-38 2.2H-20V-2.2H-38Z");
        b.Solid(Volt, blade);
        // Must follow the solid blade, which would cover it.
        b.Fill(Streak(new(46, 0), new(-20, 0), 2.6f), Volt.Core);
        b.Solid(Volt, "M-17 0L-19 8L-12 18L-25 11L-26 0L-25 -11L-12 -18L-19 -8Z");
        b.Solid(Volt, "M-35 0L-40 5L-46 0L-40 -5Z");
        b.Disc(new(-21.5f, 0), 2.6f, Volt.Core);
        b.Bolt(Volt, new(-14, 10 * b.Flicker(1)), new(48, 12 * b.Flicker(2)), 1.3f, 14, 3);
    }

    private static void Slash(Brush b)
    {
        var t = b.Time;
        b.Zap(Volt, 36, t);
        // The tail runs from -56 to 14 while the thickness factor falls from 1.05 to 0.05, so the
        // streak thins out but never reaches zero.
        using (b.Faded(1.2f - t))
            b.Layered(Volt, size => Streak(new(30 + 36 * Out(t), 0), new(-56 + 70 * t, 0), 7 * size * (1.05f - t)));
    }

    private static void FallingArrow(Brush b)
    {
        b.Bolt(Volt, new(0, 8), new(0, 72), 3, 6, 1);
        b.Glow(new(0, 8), 18, Volt.Body);
        b.Solid(Volt, "M0 -3L8 17L0 12L-8 17Z");
    }

    /// <summary>
    /// Shared by the landing and bursting strips, so the arrow stands in the same place when one
    /// follows the other.
    /// </summary>
    private static void PlantedArrow(Brush b)
    {
        b.Glow(new(0, 12), 22, Volt.Body, 0.5f);
        b.Solid(Volt, "M0 4L4 21L0 20L4 38L-4 15L0 16Z");
        b.Trace(Volt, Outline("M-3 41L3 33L9 39"), 1.4f);
        b.Solid(Volt, "M0 -2L7 11L0 8L-7 11Z");
    }

    private static void LandingArrow(Brush b)
    {
        PlantedArrow(b);
        if (b.Frame < 2)
            b.Sparks(Volt, 36, b.Time, 7, 90, 170);
    }

    private static void BurstingArrow(Brush b)
    {
        // Frames 0 and 1 show the arrow, frame 1 adds arcs, and from frame 2 the burst replaces
        // both, on a clock that starts at that frame.
        if (b.Frame < 2)
            PlantedArrow(b);
        using var middle = b.At(0, 20);
        if (b.Frame == 1)
            b.Crackle(Volt, 4, 22, 4);
        if (b.Frame >= 2)
            b.Zap(Volt, 38, b.TimeFrom(2));
    }

    private static void GreatBolt(Brush b)
    {
        // The line is at least 290 long with a sway of 20, which gives 8 steps and 9 points. The
        // forks below use points 2, 4 and 6, so a shorter line or a larger sway could leave too
        // few.
        var course = b.Zigzag(Vector2.Zero, new(14 * b.Flicker(1), 290), 20, 2);
        // u is 0 at the strike and 1 at the top, where 1 - u cubed brings the width to zero. The
        // factor (3 + 9 * size) * size is 12 for Edge but only 2.1 for Core.
        b.Layered(
            Volt,
            size => Ribbon(course, u => (3 + 9 * size) * size * (0.45f + 0.7f * Swell(u, 0.5f)) * (1 - u * u * u)),
            6
        );
        for (var i = 0; i < 3; i++)
        {
            var joint = course[2 + i * 2];
            // Adding the frame number makes each fork change sides from one frame to the next, and
            // neighbours point opposite ways.
            b.Bolt(Volt, joint, joint + new Vector2((i + b.Frame) % 2 == 0 ? 36 : -36, -48), 2.2f, 7, 10 + i);
        }
        // The time is fixed at 0.1, so the flash stays at one stage while the bolt loops.
        using (b.At(0, 10))
            b.Flash(Volt, 40, 0.1f);
    }

    private static void GreatFlash(Brush b)
    {
        // Moves the burst back by the setback, so that it lands on the strike.
        using (b.At(0, FlashSetback))
            Nova(b, 78);
    }

    private static void Forks(Brush b)
    {
        var t = b.Time;
        using var atStrike = b.At(0, -ForkHeight);
        b.Sparks(Volt, 84, t, 10, 90, 150);
        // Opened after the sparks, so only the forks fade.
        using var fading = b.Faded(1.15f - t);
        for (var i = 0; i < 4; i++)
        {
            var from = new Vector2((i % 2 == 0 ? 1 : -1) * (8 + 26 * t), 30 + i * 40 + 24 * t);
            // The drop shrinks from 50.6 to 6.6 and stays above zero, as Zigzag needs two separate
            // ends.
            b.Bolt(Volt, from, from + new Vector2(14 * b.Flicker(i), 44 * (1.15f - t)), 2.2f * (1.3f - t), 6, 20 + i);
        }
    }
}
