/*
 * Paints the frames of the fire spells' sprite strips. Strips pairs strip names and frame counts
 * with private painters, and a painter draws one frame through the Brush it is handed. The flying
 * shapes and the vent depend on the frame number or Phase, while the impacts, the torch and the
 * geyser follow Time from start to finish. No state is kept between frames, so a painter works out
 * its picture afresh from the brush. Later calls cover earlier ones, which makes the order of the
 * statements the stacking order.
 */
using System.Numerics;
using LumarOrrivane.Baker.Art.Effects.Kit;
using SkiaSharp;
using static LumarOrrivane.Baker.Art.Effects.Kit.Curves;

namespace LumarOrrivane.Baker.Art.Effects;

/// <summary>The fire spells: lances, arrows, bombs, the torch and the geyser.</summary>
public static class FireEffects
{
    /// <summary>The game turns and flips the torch's sprite about this heading.</summary>
    private const float TorchHeading = -127.5f;

    private static readonly Hues Fire = Hues.Fire;

    /// <summary>
    /// The list is built anew on each read, so a caller that needs it twice should hold on to the
    /// result.
    /// </summary>
    public static IEnumerable<EffectStrip> Strips =>
        [
            .. EffectStrip.Pair("FlameLance_mb", "FlameLance_mf", 4, Lance),
            .. EffectStrip.Pair("FlameLance_ib", "FlameLance_if", 3, b => Pierce(b, 48)),
            .. EffectStrip.Pair("FireArrow_b", "FireArrow_f", 4, Arrow),
            .. EffectStrip
                .Pair("FireArrow_hf", "FireArrow_hb", 4, b => Pierce(b, 40))
                .Select(strip => strip with { FirstNumber = 1 }),
            new("FireGrenade_b", 4, Bomb) { Heading = 215 },
            new("FireGrenade_f", 4, Bomb) { Heading = 145 },
            new("FireGrenade_Impact", 7, Bounce) { Texels = 1 },
            new("Torch", 6, Torch) { Heading = TorchHeading, Texels = 1.2f },
            new("VolcanicSigil_i", 4, Vent),
            new("VolcanicSigil_e", 9, Geyser) { Texels = 1.1f },
        ];

    private static void Lance(Brush b)
    {
        using (b.At(12, 0))
        {
            b.Flame(Fire, 78, 11);
            b.Wake(Fire, 84, 17, 7);
        }
        // The head is painted after the flame so that it stays on top. Its shoulders keep x at 16
        // and 20 for any size while tip and tail draw in, so smaller layers nest inside larger
        // ones: size 1 puts the tip at 54, size 0.5 at 42.
        b.Layered(
            Fire,
            size =>
                Polygon(
                    new(30 + 24 * size, 0),
                    new(16, 10 * size),
                    new(20, 3.5f * size),
                    new(-34 * size, 0),
                    new(20, -3.5f * size),
                    new(16, -10 * size)
                )
        );
        b.Fill(Streak(new(48, 0), new(-26, 0), 2.6f), Fire.Core);
    }

    private static void Arrow(Brush b)
    {
        using (b.At(16, 0))
        {
            b.Flame(Fire, 44, 7);
            b.Wake(Fire, 62, 10, 4);
        }
        // The shaft ends at x 20, just short of the head's notch at 21, so moving one means moving
        // the other.
        b.Trace(Fire, Outline("M-30 0H20M-35 5L-28 0L-35 -5M-29 5L-22 0L-29 -5"), 1.8f);
        b.Solid(Fire, "M36 0L17 8L21 0L17 -8Z");
    }

    /// <summary>Fire thrown forward out of whatever was run through.</summary>
    private static void Pierce(Brush b, float radius)
    {
        var t = b.Time;
        b.Flash(Fire, radius * 0.8f, t);
        // The cloud slides forward with time, and a rise of 0 stops it from also drifting upwards
        // as a Billow does by default.
        using (b.At(radius * 0.3f * t, 0))
            b.Billow(Fire, radius * 0.75f, t, 0);
        // An arc of 120 about heading 0 keeps the sparks within 60 degrees either side of straight
        // ahead.
        b.Sparks(Fire, radius * 1.3f, t, 8, 0, 120);
    }

    private static void Bomb(Brush b)
    {
        b.Flame(Fire, 38, 14);
        b.Wake(Fire, 48, 14, 5);
        b.Disc(new(1, 0), 9.5f, Fire.Inner);
        b.Disc(new(2, 0), 7, Fire.Core);
    }

    private static void Bounce(Brush b)
    {
        b.GroundShock(Fire, 72, b.Time);
        using (b.At(0, 20))
            b.Fireball(Fire, 62, b.Time);
    }

    /// <summary>A cone of flame that roars out to the end of its reach, then lets go of the hand.</summary>
    private static void Torch(Brush b)
    {
        var t = b.Time;
        // Full reach comes once 0.12 + 1.7t passes 1, at about t = 0.52, which is the fourth of
        // the six frames.
        var reach = 140 * Out(0.12f + t * 1.7f);
        // Stays 0 for the first three frames, then runs about 0.17, 0.50 and 0.82. It pushes the
        // root of the flame outwards, thins the tongues and dims the glow.
        var spent = Ramp(t, 0.5f, 1);
        var root = 112 * spent;
        b.Glow(new(reach * 0.62f, 0), reach * 0.56f, Fire.Edge, 0.8f * (1 - spent));
        b.Sparks(Fire, 156, t, 9, 0, 66);

        if (spent > 0.3f)
        {
            using (b.At(108, 0, -90))
                b.Billow(Fire, 52, t, 0);
        }
        // The last frame stops here and shows the loose cloud and sparks without tongues.
        if (spent > 0.7f)
            return;

        SKPath Tongue(int lane, float size)
        {
            // The outermost lanes are 14% shorter than the middle one, which rounds the front of
            // the cone. The flicker is keyed by lane alone, so the layers of one tongue stretch
            // together.
            var tip = reach * (1 - 0.035f * lane * lane) * b.Flicker(lane, 0.9f, 1.06f) * (0.42f + 0.58f * size);
            var halfWidth = reach * 0.135f * size * (1 - 0.78f * spent);
            return Ribbon(
                u =>
                    Polar(
                        lane * 13 * size * (0.5f + 0.5f * u) + 5 * u * Sin(u * 560 - b.Frame * 100 + lane * 70),
                        float.Lerp(root * (0.42f + 0.58f * size), tip, u)
                    ),
                u => halfWidth * Swell(u, 1.5f) * (1 - 0.3f * u)
            );
        }

        // The five lanes of one colour are filled before the next colour starts, so the tongues
        // merge into one flame instead of overlapping with visible edges.
        foreach (var (colour, size) in Fire.Layers)
            for (var lane = -2; lane <= 2; lane++)
                b.Fill(Tongue(lane, size), colour);
    }

    /// <summary>A seal of cracks with magma simmering at its middle.</summary>
    private static void Vent(Brush b)
    {
        // Over the four frames this is 0, 1, 0 and -1, so the magma's radius goes 19, 20, 19, 18
        // and the loop closes.
        var pulse = Sin(b.Phase);
        using (b.OnGround())
        {
            b.Glow(Vector2.Zero, 56, Fire.Edge, 0.7f + 0.12f * pulse);
            b.Trace(Fire, Circle(Vector2.Zero, 43));
            b.Trace(Fire, Star(8, 41, 27), 1.1f);
            for (var i = 0; i < 8; i++)
                b.Glint(Polar(22.5f + i * 45, 36), 3.5f, Fire.Core);
            b.Layered(Fire, size => Circle(Vector2.Zero, (19 + pulse) * size));
        }
        // Painted outside the ground scope so that the flame stands upright instead of being
        // flattened with the seal.
        b.Blaze(Fire, new(0, 3), 17, 5.5f);
    }

    private static void Geyser(Brush b)
    {
        var t = b.Time;
        // Full from t = 0.25 until 0.68. Ending the ramp at 1.02 rather than 1 leaves the last
        // frame, at t = 0.94, with about a quarter of the force.
        var force = Out(t * 4) * (1 - Ramp(t, 0.68f, 1.02f));
        // Doubling the time and wrapping it gives two rings in one strip; the second starts in the
        // fifth frame, where t is just over 0.5.
        b.GroundShock(Fire, 68, t * 2 % 1);
        using (b.OnGround())
            b.Layered(
                Fire,
                size => Star(11, 42 * size * (0.4f + 0.6f * force), 30 * size * (0.4f + 0.6f * force), b.Frame * 14)
            );
        if (t > 0.2f)
        {
            // The cloud climbs with time and is painted before the jets, so it stays behind them.
            using (b.At(0, 58 + 40 * t))
                b.Billow(Fire, 44, Ramp(t, 0.05f, 1));
        }
        for (var side = -1; side <= 1; side += 2)
            b.Blaze(Fire, new(side * 17, 7), 52 * force, 10 * force, 90 - side * 24, side * 4);
        b.Blaze(Fire, new(0, 16 * force), 118 * force, 6 + 17 * force);
        using (b.At(0, 30))
            b.Sparks(Fire, 80, t * 2 % 1, 8, 90, 150);
    }
}
