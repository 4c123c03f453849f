/*
 * Paints enemy shots in flight and the bursts they end in, as strips whose painter runs once for
 * each frame. Painters work with y upwards about the origin, and flying shots point right, because
 * EffectStrip flips and turns the canvas. All colours come from Foe. Later strokes cover earlier
 * ones, so tails and glows come first and bodies and marks last. Tail, Pop and Void are shared
 * pieces, and a using on the brush limits a turn, shift or fade to its scope.
 */
using System.Numerics;
using LumarOrrivane.Baker.Art.Effects.Kit;
using static LumarOrrivane.Baker.Art.Effects.Kit.Curves;

namespace LumarOrrivane.Baker.Art.Effects;

/// <summary>Whatever enemies throw at the wizard. Each has a shape of its own, a dark core and a crimson rim.</summary>
public static class EnemyShotSprites
{
    private static readonly Hues Foe = Hues.Hostile;

    /// <summary>
    /// In a Pair the first name is the flight up and to the right, whatever its suffix. The
    /// triangle shots are written out singly because one of them counts from 1: its frames are
    /// TriangleShot_b_1 to TriangleShot_b_3.
    /// </summary>
    public static IEnumerable<EffectStrip> Strips =>
        [
            .. EffectStrip.Pair("TriBallShot_b", "TriBallShot_f", 4, Trigonal),
            new("TriBallShot_i", 4, b => b.Shatter(Foe, 46, b.Time)) { Texels = 1 },
            .. EffectStrip.Pair("ElectroBall_mf", "ElectroBall_mb", 4, ChargedOrb),
            new("ElectroBall_i", 4, b => b.Zap(Foe, 50, b.Time)) { Texels = 1 },
            .. EffectStrip.Pair("PurpleShot_mb", "PurpleShot_mf", 4, Cube),
            new("PurpleShot_i", 4, b => Pop(b, 44)) { Texels = 1 },
            new("TriangleShot_f", 3, Chevron) { Heading = EffectStrip.Away + 180 },
            new("TriangleShot_b", 3, Chevron) { Heading = EffectStrip.Away, FirstNumber = 1 },
            new("ClusterShot_m", 4, Cluster),
            new("ClusterShot_i", 4, b => Pop(b, 42)),
            new("CrystalShot_m", 4, Caltrop),
            new("CrystalShot_i", 4, b => b.Shatter(Foe, 54, b.Time)) { Texels = 1 },
            new("EmberShot_m", 4, Ember),
            new("EmberShot_i", 4, b => b.Fireball(Foe, 44, b.Time)),
            new("FireBall_m", 4, Grenade),
            new("FireBall_h", 5, GrenadeBurst) { Texels = 1 },
            new("VoidBall_m", 4, b => Void(b, 1)),
            new("VoidBall_h", 7, VoidBurst) { Texels = 1 },
            new("GroundPetal_f", 4, b => Petals(b, 0)) { Texels = 1 },
            new("GroundPetal_b", 4, b => Petals(b, 22.5f)) { Texels = 1 },
            new("GroundSwirl", 8, Swirl) { Texels = 1 },
            new("Eyefall_1", 3, FallingCrystal),
            new("Eyefall_1h", 2, CrystalCrash),
            new("JesterFall_M", 4, FallingSpade),
            new("JesterFall_I", 7, SpadeBurst) { Texels = 1 },
        ];

    /// <summary>
    /// Runs towards negative x, behind a shot that points right. The inner streak is shorter and
    /// thinner than the halo, so a rim stays visible: a tail of 42 by 10 gets an inner one of 35.7
    /// by 7. Callers paint it before turning the brush, or it would spin with the body.
    /// </summary>
    private static void Tail(Brush b, float length, float halfWidth)
    {
        b.Halo(Streak(Vector2.Zero, new(-length, 0), halfWidth), Foe.Edge, 2.5f, 0.6f);
        b.Fill(Streak(Vector2.Zero, new(-length * 0.85f, 0), halfWidth * 0.7f), Foe.Inner, 0.8f);
        b.Wake(Foe, length, halfWidth, 3);
    }

    private static void Pop(Brush b, float radius)
    {
        b.Shock(Foe, radius, b.Time);
        b.Billow(Foe, radius * 0.8f, b.Time, 0);
        b.Sparks(Foe, radius * 1.1f, b.Time, 8);
    }

    /// <summary>
    /// Phase is divided by the number of arms: 360 degrees of it turn this star by 120, onto
    /// itself, so the loop closes without a jump. The other spinning shots follow the same rule.
    /// </summary>
    private static void Trigonal(Brush b)
    {
        Tail(b, 42, 10);
        using var spun = b.Turned(b.Phase / 3);
        b.Solid(Foe, Star(3, 19, 9.5f));
        b.Line(Star(3, 7, 3.5f, -90), Foe.Edge, 1.3f);
    }

    private static void ChargedOrb(Brush b)
    {
        b.Bolt(Foe, new(-8, 0), new(-44, 0), 3.6f, 7, 1);
        b.Crackle(Foe, 11, 28, 5, 2);
        b.Solid(Foe, Circle(Vector2.Zero, 12.5f));
        b.Fill(Outline("M3 8L-5 -1H-1L-3 -8L5 2H1Z"), Foe.Edge);
    }

    private static void Cube(Brush b)
    {
        Tail(b, 36, 9);
        using var spun = b.Turned(b.Phase / 3);
        b.Solid(Foe, Star(3, 14, 14));
        b.Line(Outline("M0 0V-13M0 0L11 6.5M0 0L-11 6.5"), Foe.Edge, 1.3f);
    }

    private static void Chevron(Brush b)
    {
        // Counts down so that the faintest echo is painted first and the full-size head lies on
        // top. On frame 2 the last echo sits at -30, at 0.56 of the size and 0.28 opacity.
        for (var echo = 2; echo >= 0; echo--)
        {
            using (b.At(-echo * (13 + b.Frame), 0, 0, 1 - 0.22f * echo))
            using (b.Faded(1 - 0.36f * echo))
                b.Solid(Foe, "M22 0L-11 17L-4 0L-11 -17Z");
        }
    }

    private static void Cluster(Brush b)
    {
        for (var i = 0; i < 3; i++)
        {
            var angle = i * 120 + b.Phase / 3;
            // The arc trails its ball by 100 of the 120 degrees between balls, leaving a gap of 20
            // before the next.
            b.Fill(Crescent(19, angle, angle - 100, 2.4f), Foe.Edge, 0.8f);
            b.Solid(Foe, Circle(Polar(angle, 18), 5));
        }
        b.Solid(Foe, Circle(Vector2.Zero, 10));
    }

    private static void Caltrop(Brush b)
    {
        using var spun = b.Turned(b.Phase / 4);
        b.Solid(Foe, Star(4, 20, 9));
        // Shades one side of each arm, from the tip to the next notch, which gives the flat star
        // its facets.
        for (var i = 0; i < 4; i++)
            b.Fill(Polygon(Vector2.Zero, Polar(i * 90, 18), Polar(i * 90 + 45, 8)), Foe.Body, 0.75f);
    }

    private static void Ember(Brush b)
    {
        for (var i = 0; i < 5; i++)
            b.Blaze(Foe, Polar(i * 72 + b.Phase / 5, 11), 18, 6, i * 72 + b.Phase / 5 - 50, i * 3);
        // The flames start 11 from the centre, so this disc of radius 12 has to come after them to
        // hide their roots.
        b.Solid(Foe, Circle(Vector2.Zero, 12));
        b.Line(Outline("M-8 4L-2 1L1 -7M-2 1L6 5"), Foe.Edge, 1.3f);
    }

    private static void Grenade(Brush b)
    {
        b.Blaze(Foe, new(0, 3), 42, 16);
        b.Solid(Foe, Circle(Vector2.Zero, 14));
        b.Fill(Outline("M-9 5L-2 1L-7 -1Z M9 5L2 1L7 -1Z M-7 -5L-3 -6L0 -4L3 -6L7 -5L3 -10L0 -8L-3 -10Z"), Foe.Edge);
    }

    private static void GrenadeBurst(Brush b)
    {
        b.GroundShock(Foe, 72, b.Time);
        using (b.At(0, 16))
            b.Fireball(Foe, 60, 0.1f + 0.9f * b.Time);
    }

    private static void Void(Brush b, float scale)
    {
        using var sized = b.At(0, 0, b.Phase / 4, scale);
        b.Glow(Vector2.Zero, 42, Foe.Body, 0.8f);
        for (var i = 0; i < 4; i++)
            b.Layered(Foe, size => Ribbon(u => Polar(i * 90 - u * 130, 13 + 21 * u), u => 5.5f * size * (1 - u)), 2);
        b.Solid(Foe, Circle(Vector2.Zero, 16));
        b.Fill(Crescent(9, 0, -240, 1.5f), Foe.Body);
    }

    /// <summary>Draws in for three frames, inside a ring that shows its reach, and then bursts.</summary>
    private static void VoidBurst(Brush b)
    {
        if (b.Frame >= 3)
        {
            b.Shock(Foe, 62, b.TimeFrom(3));
            b.Fireball(Foe, 62, 0.1f + 0.9f * b.TimeFrom(3));
            return;
        }
        // Over frames 0, 1 and 2 the ring shrinks through 54, 42 and 30. The sparks are given
        // falling times, 0.6, 0.38 and 0.16, so they run backwards, and the ball shrinks from 1.05
        // to 0.65.
        b.Trace(Foe, Circle(Vector2.Zero, 54 - 12 * b.Frame), 1);
        b.Sparks(Foe, 54, 0.6f - 0.22f * b.Frame);
        Void(b, 1.05f - 0.2f * b.Frame);
    }

    /// <summary>
    /// The second strip passes 22.5, half the step between petals, so its petals fall in the gaps
    /// of the first. Late in the strip each petal slides out from 8 to 60, twists by up to 40
    /// degrees and shrinks while the whole fades.
    /// </summary>
    private static void Petals(Brush b, float turn)
    {
        var t = b.Time;
        using var ground = b.OnGround();
        b.Shock(Foe, 76, t);
        using var fading = b.Faded(1 - 0.8f * Ramp(t, 0.5f, 1));
        for (var i = 0; i < 8; i++)
        {
            using (b.Turned(turn + i * 45))
            using (
                b.At(8 + 52 * Ramp(t, 0.4f, 1), 0, 40 * Ramp(t, 0.5f, 1), Out(t * 2) * (1 - 0.7f * Ramp(t, 0.4f, 1)))
            )
            {
                b.Solid(Foe, "M0 0Q34 24 62 0Q34 -24 0 0Z");
                b.Fill(Streak(new(14, 0), new(52, 0), 2), Foe.Edge);
            }
        }
    }

    private static void Swirl(Brush b)
    {
        var t = b.Time;
        var radius = 36 + 32 * Out(t);
        using var ground = b.OnGround();
        using var fading = b.Faded(1 - 0.8f * Ramp(t, 0.55f, 1));
        for (var i = 0; i < 3; i++)
        {
            var head = i * 120 + b.Frame * 42;
            b.Layered(
                Foe,
                size =>
                    Ribbon(
                        u => Polar(head - u * 190 * (1.2f - t * 0.7f), radius * (1 - 0.55f * u)),
                        u => 10 * size * (1.15f - t) * Swell(u, 0.55f)
                    )
            );
        }
        b.Sparks(Foe, 76, t, 7);
    }

    private static void FallingCrystal(Brush b)
    {
        // The quarter turn makes the tail, which runs towards negative x, stream upwards from the
        // falling crystal.
        using (b.At(0, 56, -90))
            Tail(b, 70, 14);
        b.Crystal(Foe, new(-15, 70), -86, 42, 7, 0.35f);
        b.Crystal(Foe, new(15, 76), -94, 44, 7, 0.35f);
        b.Crystal(Foe, new(0, 76), -90, 88, 16, 0.35f);
        b.Fill(Outline("M-9 46Q0 55 9 46Q0 37 -9 46Z"), Foe.Edge);
        b.Fill(Streak(new(0, 51), new(0, 41), 1.8f), Foe.Core);
    }

    private static void CrystalCrash(Brush b)
    {
        b.GroundShock(Foe, 62, 0.4f + 0.4f * b.Frame);
        b.Sparks(Foe, 74, 0.4f + 0.4f * b.Frame, 9, 90, 180);
        // The outer crystals come first so that the middle one stands in front. Lengths are 42, 52
        // and 62, halved on frame 1; a third frame would bring them to zero.
        foreach (var i in (int[])[-2, 2, -1, 1, 0])
            b.Crystal(Foe, new(i * 11, -8), 90 - i * 30, (62 - 10 * Math.Abs(i)) * (1 - 0.5f * b.Frame), 8, 0.45f);
    }

    private static void FallingSpade(Brush b)
    {
        using (b.At(0, 36, -90))
            Tail(b, 72, 13);
        // The width swings between 0.6 and 1, so the spade seems to twirl but is never mirrored.
        // The tail is already painted and keeps its width.
        using var twirling = b.Stretched(0.8f + 0.2f * Cos(b.Phase), 1);
        b.Solid(
            Foe,
            "M0 -10C10 6 25 14 24 30C22 44 8 44 3 35Q4 48 11 54H-11Q-4 48 -3 35C-8 44 -22 44 -24 30C-25 14 -10 6 0 -10Z"
        );
        b.Fill(Outline("M0 9L7 21L0 32L-7 21Z"), Foe.Edge);
    }

    /// <summary>A harlequin's ruff that opens on the ground, and is widest on frame 3, where it hurts.</summary>
    private static void SpadeBurst(Brush b)
    {
        // Opens by quarters and is full on frame 3. The fade ends at 6.6, beyond the last frame,
        // 6, so that frame still shows something.
        var opened = MathF.Min(1, (b.Frame + 1) / 4f);
        var spent = Ramp(b.Frame, 3, 6.6f);
        using var fading = b.Faded(1 - 0.8f * spent);
        b.Glow(Vector2.Zero, 64, Foe.Body, 0.7f * (1 - spent));
        if (b.Frame <= 3)
            b.Trace(Foe, Circle(Vector2.Zero, 57), 1.2f);
        else
            b.Shock(Foe, 62, 0.4f + 0.6f * spent);
        for (var i = 0; i < 8; i++)
        {
            using (b.Turned(i * 45))
            using (b.At(8 + 44 * spent, 0, 0, opened * (1 - 0.8f * spent)))
                b.Solid(Foe, "M0 0L30 10L50 0L30 -10Z");
        }
        if (b.Frame == 3)
            b.Flash(Foe, 50, 0.3f);
    }
}
