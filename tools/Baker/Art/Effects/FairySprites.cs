/*
 * Paints the fairies in flight and their bursts, frame by frame, with y upwards. Flaming, Jolting
 * and Fuming each hand Fairy their colours, a wing outline and a crest callback, and Fairy paints
 * the common body around them. The burst painters call the flight painters again for the frames
 * where the fairy is still whole, so a change to a flight also changes its burst.
 */
using LumarOrrivane.Baker.Art.Effects.Kit;
using static LumarOrrivane.Baker.Art.Effects.Kit.Curves;

namespace LumarOrrivane.Baker.Art.Effects;

/// <summary>The three fairy companions, drawn facing left about their middles, and how each bursts.</summary>
public static class FairySprites
{
    private static readonly Hues Fire = Hues.Fire,
        Volt = Hues.Lightning,
        Venom = Hues.Poison;

    public static IEnumerable<EffectStrip> Strips =>
        [
            new("Firefly_mf", 4, b => Flaming(b, true)),
            new("Firefly_mb", 4, b => Flaming(b, false)),
            new("Firefly_af", 7, b => FlamingBurst(b, true)) { Texels = 1 },
            new("Firefly_ab", 7, b => FlamingBurst(b, false)) { Texels = 1 },
            new("JoltingSprite_mf", 4, b => Jolting(b, true)),
            new("JoltingSprite_mb", 4, b => Jolting(b, false)),
            new("JoltingSprite_af", 4, b => JoltingBurst(b, true)) { Texels = 1 },
            new("JoltingSprite_ab", 4, b => JoltingBurst(b, false)) { Texels = 1 },
            new("FumingSprite_m", 4, Fuming),
            new("FumingSprite_i", 5, Stomp),
            new("FumingSprite_i2", 2, b => Splash(b, b.Frame)),
        ];

    private static void Flaming(Brush b, bool front) =>
        Fairy(
            b,
            Fire,
            front,
            "M0 0Q6 16 23 17Q18 12 21 8Q15 6 17 1Q20 -6 15 -11Q6 -9 0 0Z",
            () => b.Blaze(Fire, new(1, 11), 19, 7.5f, 72)
        );

    private static void Jolting(Brush b, bool front) =>
        Fairy(
            b,
            Volt,
            front,
            "M0 0L9 13L11 9L25 17L17 3L12 4L19 -10L8 -5Z",
            () =>
            {
                b.Solid(Volt, "M-7 11L-11 22L-4 17L0 28L3 17L11 23L7 10Z");
                b.Crackle(Volt, 14, 27, 2, 1);
            }
        );

    /// <summary>
    /// The bubble rises by 2 and shrinks by 0.5 each frame. Stomp runs this as far as frame 4,
    /// where the radius is 1; at frame 6 it would reach 0.
    /// </summary>
    private static void Fuming(Brush b)
    {
        Fairy(
            b,
            Venom,
            true,
            "M0 0Q8 18 20 12Q24 3 11 0Q20 -6 13 -10Q5 -10 0 0Z",
            () => b.Bubble(Venom, new(12, 19 + b.Frame * 2), 3 - b.Frame * 0.5f)
        );
        // Painted after Fairy has returned, so it covers the top of the head but does not share
        // the bobbing and tilt, which ended there.
        b.Solid(Venom with { Inner = Venom.Body, Core = Venom.Inner }, "M-13 10Q-11 23 1 23Q13 22 14 9Q0 13 -13 10Z");
        b.Disc(new(-5, 17), 2.2f, Venom.Core);
        b.Disc(new(5, 17.5f), 1.7f, Venom.Core);
    }

    /// <summary>
    /// A view from behind is the same figure mirrored, without eyes. The crest is called after the
    /// body and before the head, so the head hides its base.
    /// </summary>
    private static void Fairy(Brush b, Hues hues, bool front, string wing, Action crest)
    {
        using var facing = b.Stretched(front ? 1 : -1, 1);
        using var bobbing = b.At(0, 1.5f * Sin(b.Phase), 6);
        b.Glow(new(0, 2), 30, hues.Glow);
        for (var side = -1; side <= 1; side += 2)
        {
            // One wing outline serves both sides through the sign of side. The factor stays
            // between 0.62 and 1.02, so a beating wing never flips over.
            using (b.Stretched(side * (0.82f + 0.2f * Cos(b.Phase)), 1))
            using (b.At(2, -2, 12 * Sin(b.Phase)))
            using (b.Faded(0.85f))
                b.Solid(hues, wing);
        }
        b.Line(Outline("M-2 -11L-1 -18M2 -11L5 -17"), hues.Inner, 2);
        b.Solid(hues, "M-3 0L-7 -12L-2 -10L1 -14L3 -10L8 -11L3 0Z");
        crest();
        b.Solid(hues with { Body = hues.Inner, Inner = hues.Core }, Circle(new(0, 6), 7.6f));
        if (!front)
            return;
        // The stretch makes the round eyes tall and also lifts them, from 3.6 to 5.4, close to the
        // head's centre at 6.
        using var eyes = b.Stretched(1, 1.5f);
        b.Disc(new(-4.2f, 3.6f), 1.3f, Hues.Hostile.Inner);
        b.Disc(new(1.6f, 3.6f), 1.3f, Hues.Hostile.Inner);
    }

    /// <summary>Swells for two frames; the blast lands on the third.</summary>
    private static void FlamingBurst(Brush b, bool front)
    {
        if (b.Frame >= 2)
        {
            // The blast starts at 0.12 instead of 0, so there is already fire to see on frame 2.
            b.Fireball(Fire, 64, 0.12f + 0.88f * b.TimeFrom(2));
            return;
        }
        b.Flash(Fire, 28 + 18 * b.Frame, 0.1f);
        using (b.At(0, 0, 0, 1.1f + 0.15f * b.Frame))
            Flaming(b, front);
    }

    private static void JoltingBurst(Brush b, bool front)
    {
        // Frame 0 still shows the fairy whole, so the blast's own time is counted from frame 1.
        if (b.Frame == 0)
        {
            b.Crackle(Volt, 12, 38, 6);
            Jolting(b, front);
            return;
        }
        b.Shock(Volt, 54, b.TimeFrom(1));
        b.Zap(Volt, 60, b.TimeFrom(1));
    }

    /// <summary>The game also lays frames 2 and 3 on the ground, enlarged, so they show the splash alone.</summary>
    private static void Stomp(Brush b)
    {
        if (b.Frame is 2 or 3)
        {
            Splash(b, b.Frame - 2);
            return;
        }
        // Frame 1 dives, low and drawn out tall. Frames 0 and 4 share the hovering pose at 54, so
        // the fairy ends where it began.
        var diving = b.Frame == 1;
        if (diving)
            b.Layered(Venom, size => Streak(new(0, 6), new(0, 76), 9 * size));
        using (b.At(0, diving ? 22 : 54))
        using (b.Stretched(diving ? 0.8f : 1.1f, diving ? 1.2f : 0.92f))
            Fuming(b);
    }

    private static void Splash(Brush b, int step)
    {
        // Steps 0 and 1 give 0.3 and 0.72. A step of 2 would pass 1, so callers keep to those two.
        var t = 0.3f + 0.42f * step;
        b.GroundShock(Venom, 35, t);
        using (b.At(0, 8))
        using (b.Stretched(1, 0.7f))
            b.Billow(Venom, 25, t);
        b.Droplets(Venom, 38, t, 7, 90, 160);
    }
}
