/*
 * Paints the poison spells as short strips of frames, all from the Poison palette. Strips ties
 * each name to a frame count and a painter, which draws one frame from the brush's Frame, Time and
 * Phase. Flying and lingering shapes loop with Phase, so their turns and drifts are sized to a
 * full 360 degrees, while the bursts follow Time. Bubbles is shared by the dagger and the bomb,
 * and BladeStrike paints Blade again beneath its burst.
 */
using System.Numerics;
using LumarOrrivane.Baker.Art.Effects.Kit;
using static LumarOrrivane.Baker.Art.Effects.Kit.Curves;

namespace LumarOrrivane.Baker.Art.Effects;

/// <summary>The poison spells: daggers, strands, the bomb, brimstone, the cloud and the orbiting blade.</summary>
public static class PoisonEffects
{
    private static readonly Hues Venom = Hues.Poison;

    /// <summary>
    /// The puffs' order matters: a puff's index sets where it is in its wobble. The same list
    /// serves each colour layer of the cloud.
    /// </summary>
    private static readonly (Vector2 At, float Radius)[] CloudPuffs =
    [
        (new(-30, -3), 13),
        (new(30, -2), 14),
        (new(-15, 11), 16),
        (new(11, 14), 19),
        (new(-12, -7), 15),
        (new(13, -7), 15),
    ];

    /// <summary>
    /// Two painters depend on their frame counts: BombBurst starts its second burst at frame 3 of
    /// 6, and the bubbles in Strand repeat after exactly 4 frames.
    /// </summary>
    public static IEnumerable<EffectStrip> Strips =>
        [
            .. EffectStrip.Pair("Dagger1_b", "Dagger1_f", 4, Dagger),
            new("Dagger1_Explode", 5, b => b.Splat(Venom, 34, b.Time)),
            new("VenomLash_A", 4, b => Strand(b, 65)) { Heading = 146 },
            new("VenomLash_B", 4, b => Strand(b, 83)) { Heading = 23.5f },
            .. EffectStrip.Pair("VenomBomb_mb", "VenomBomb_mf", 4, Bomb),
            new("VenomBomb_if", 6, BombBurst) { Texels = 0.9f },
            new("VenomBomb_ib", 6, BombBurst) { Texels = 0.9f },
            new("Brimstone", 4, Stone),
            new("Brimstone_i", 6, StoneBurst),
            new("ToxicCloud_mf", 4, Cloud),
            new("ToxicCloud_mb", 4, Cloud),
            new("ToxicCloud_r", 3, Rain),
            new("ToxicDisc_m", 4, Blade),
            new("ToxicDisc_h", 4, BladeStrike),
        ];

    private static void Dagger(Brush b)
    {
        var blade = Outline("M30 1Q16 10 6 5Q0 3 -7 5V-5Q2 -8 10 -4Q20 -1 30 1Z");
        b.Halo(Streak(new(14, 0), new(-52, 0), 5), Venom.Edge, 3, 0.9f);
        b.Halo(blade, Venom.Body, 3.5f);
        // Comes before the solid parts, so the dagger covers any bubble that it meets.
        Bubbles(b, 52, 8);
        b.Solid(Venom, "M-21 2H-7V-2H-21Z");
        b.Solid(Venom, blade);
        b.Fill(Streak(new(26, 1.5f), new(-6, 0), 1.8f), Venom.Core);
        b.Solid(Venom, "M-3 11Q-12 7 -10 0Q-12 -7 -3 -11Q-8 0 -3 11Z");
        b.Solid(Venom, Circle(new(-22, 0), 3));
        // The glint moves through x = 0, 7, 14 and 21 over the four frames, towards the tip at 30.
        b.Glint(new(b.Frame * 7, 3), 5.5f, Venom.Core);
    }

    /// <summary>Bubbles that drift to the left of the origin, looping with the strip.</summary>
    private static void Bubbles(Brush b, float length, float spread)
    {
        for (var i = 0; i < 4; i++)
        {
            // The offsets 0, 0.27, 0.54 and 0.81 spread the bubbles through the loop, and the
            // remainder wraps them back to the start. With a spread of 8 the radius falls from 3
            // to 1, so a bubble is small when it jumps.
            var age = (b.Phase / 360 + i * 0.27f) % 1;
            b.Bubble(
                Venom,
                new(-length * (0.45f + 0.55f * age), spread * b.Pick(i, -1, 1)),
                1 + spread * 0.25f * (1 - age)
            );
        }
    }

    /// <summary>One step of a weave, from its tail at the origin to where the next step begins.</summary>
    private static void Strand(Brush b, float length)
    {
        // Subtracting Phase sends the wave towards the far end, and a full 360 brings it back to
        // where it began.
        Vector2 Spine(float u, float sway) => new(length * u, sway * Swell(u) * Sin(u * 400 - b.Phase));
        // Its sway of -14 is opposite to the thick strand's 7 and twice as wide, so the two cross
        // as they weave.
        b.Fill(Ribbon(u => Spine(u, -14), u => 0.5f + 1.6f * Swell(u)), Venom.Inner, 0.9f);
        b.Layered(Venom, size => Ribbon(u => Spine(u, 7), u => size * (2.5f + 5.5f * Swell(u, 1.5f))));
        b.Orb(Venom, new(length, 0), 4.5f);
        // The step (Frame + i) % 4 moves each bubble out through 11, 13, 15 and 17 while its
        // radius falls from 3.6 to 1.5.
        for (var i = 0; i < 3; i++)
            b.Bubble(
                Venom,
                new(length * (0.2f + 0.3f * i), (i % 2 == 0 ? 1 : -1) * (11 + (b.Frame + i) % 4 * 2)),
                3.6f - (b.Frame + i) % 4 * 0.7f
            );
    }

    private static void Bomb(Brush b)
    {
        b.Glow(Vector2.Zero, 42, Venom.Edge, 0.8f);
        for (var i = -1; i <= 1; i++)
            b.Layered(Venom, size => Streak(new(-6, i * 9), new(-34 - 7 * Sin(b.Phase + i * 120), i * 15), 6 * size));
        // Sixty points at 6 degrees make the outline. Sin(i * 30) passes through five whole waves
        // on the way round, so the ripple closes without a step. The radius is about 23 for Edge
        // and 11 for Core, which also sits 2.6 further forward.
        b.Layered(
            Venom,
            size =>
                Polygon(
                    Enumerable
                        .Range(0, 60)
                        .Select(i =>
                            Polar(i * 6, (5 + 18 * size) * (1 + 0.06f * Sin(i * 30 + b.Phase)))
                            + new Vector2(4 * (1 - size), 0)
                        )
                )
        );
        // Phase / 4 turns the ring by 90 degrees in a loop, so each bubble moves to the next one's
        // place.
        for (var i = 0; i < 4; i++)
            b.Bubble(Venom, Polar(i * 90 + b.Phase / 4, 15), 3.5f + 1.2f * Sin(b.Phase + i * 90));
        Bubbles(b, 54, 17);
    }

    /// <summary>Two bursts, the second from frame 3, where the bomb strikes again.</summary>
    private static void BombBurst(Brush b)
    {
        using (b.At(0, -8))
            b.GroundShock(Venom, 112, b.Time);
        // Starts 18 hundredths of the way in, so the first frame already shows an open splash.
        b.Splat(Venom, 92, 0.18f + 0.82f * b.Time);
        if (b.Frame < 3)
            return;
        // TimeFrom(3) gives the second burst its own clock, while the first runs on beneath it.
        b.Flash(Venom, 70, b.TimeFrom(3));
        b.Billow(Venom, 52, b.TimeFrom(3));
    }

    private static void Stone(Brush b)
    {
        // Flame and Wake stream to the left; a turn of -90 degrees sends them upwards, behind the
        // falling stone. The scope ends before the stone, which has its own tumble of one full
        // turn in a loop.
        using (b.At(0, 10, -90))
        {
            b.Flame(Venom, 46, 13);
            b.Wake(Venom, 56, 12, 4);
        }
        using var tumbling = b.At(0, 9, b.Phase);
        b.Solid(Venom, "M-11 3L-5 11L6 10L12 1L7 -10L-6 -10Z");
        b.Fill(Outline("M12 1L7 -10L-6 -10L-1 -2L5 2Z"), Venom.Edge, 0.85f);
        b.Line(Outline("M-10 3L-1 -2L5 2L6 9M-1 -2L-5 -9"), Venom.Core, 1.4f);
    }

    private static void StoneBurst(Brush b)
    {
        b.GroundShock(Venom, 34, b.Time);
        // The ground ring is painted before this lift, so it stays at the origin while the rest
        // bursts 14 above it.
        using var lifted = b.At(0, 14);
        b.Flash(Venom, 34, b.Time);
        b.Billow(Venom, 32, b.Time, 0.5f);
        b.Splinters(Venom, 40, b.Time, 5, 90, 190);
    }

    private static void Cloud(Brush b)
    {
        b.Glow(Vector2.Zero, 50, Venom.Edge, 0.7f);
        foreach (var (colour, size) in Venom.Layers)
        {
            // Each colour repeats the whole cloud at a smaller scale, moved up and to the left.
            // Core is drawn at 0.34 of the size and shifted by about (-5.9, 11.2), which puts the
            // light at the upper left.
            using var tier = b.At(-9 * (1 - size), 17 * (1 - size), 0, size);
            foreach (var (i, (at, radius)) in CloudPuffs.Index())
                b.Disc(at + Polar(b.Phase + i * 100, 1.6f), radius + Sin(b.Phase + i * 140), colour);
        }
        for (var i = 0; i < 4; i++)
        {
            // Over its age a bubble rises by 20 and shrinks from 4.5 to 1.5, while a drip grows
            // longer and thinner.
            var age = (b.Phase / 360 + i * 0.3f) % 1;
            b.Bubble(Venom, new(i * 19 - 29, 20 + 20 * age), 4.5f - 3 * age);
            b.Fill(Streak(new(i * 15 - 22, -24 - 9 * age), new(i * 15 - 22, -10), 3.2f - 1.5f * age), Venom.Body);
        }
    }

    private static void Rain(Brush b)
    {
        for (var i = 0; i < 3; i++)
        {
            // The first drop is large and fixed. For the others i * 2 - 3 is -1 and 1, so one
            // falls on each side, 9 to 17 away, at a flickering height.
            var head =
                i == 0 ? new Vector2(0, -10) : new Vector2((i * 2 - 3) * b.Flicker(i, 9, 17), b.Flicker(5 + i, -4, 16));
            var scale = i == 0 ? 1 : 0.6f;
            b.Layered(Venom, size => Streak(head, head + new Vector2(0, 28 * scale * size), 4.6f * scale * size), 2);
        }
    }

    private static void Blade(Brush b)
    {
        using var ground = b.OnGround();
        b.Glow(Vector2.Zero, 54, Venom.Edge, 0.8f);
        for (var i = 0; i < 4; i++)
        {
            // A quarter turn in a loop equals the spacing of the four arms, so the strip repeats
            // smoothly. The scope closes on each pass, which keeps the turns from adding up.
            using var arm = b.Turned(i * 90 + b.Phase / 4);
            b.Fill(Crescent(42, 30, -50, 2.2f), Venom.Inner, 0.7f);
            b.Solid(Venom, "M4 -13Q40 -20 38 26Q30 4 8 11Z");
            b.Fill(Outline("M16 -12Q39 -12 38 24Q33 -4 16 -12Z"), Venom.Core);
        }
        b.Orb(Venom, Vector2.Zero, 13);
    }

    /// <summary>Serves both for a blade that cuts and spins on and for one that breaks.</summary>
    private static void BladeStrike(Brush b)
    {
        // Blade enters the ground plane itself, so it is painted before the scope below opens;
        // inside it the flattening would apply twice. The fade runs from 1.15 to 0.45, so the
        // blade can still be seen at the end.
        using (b.Faded(1.15f - 0.7f * b.Time))
            Blade(b);
        using var ground = b.OnGround();
        b.Flash(Venom, 56, b.Time);
        b.Shock(Venom, 56, b.Time);
        b.Droplets(Venom, 66, b.Time);
    }
}
