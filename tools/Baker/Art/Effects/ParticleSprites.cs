using System.Numerics;
using LumarOrrivane.Baker.Art.Effects.Kit;
using static LumarOrrivane.Baker.Art.Effects.Kit.Curves;

namespace LumarOrrivane.Baker.Art.Effects;

/// <summary>Single sprites for particle emitters: white ones that the game tints, and the marks that warn of danger.</summary>
public static class ParticleSprites
{
    private static readonly Hues White = Hues.White,
        Foe = Hues.Hostile;

    public static IEnumerable<EffectStrip> Strips =>
        [
            Still("ParticleGlow", 16, b => b.Glow(Vector2.Zero, 16, White.Core, 1)),
            Still("ParticleSpark", 16, Spark),
            Still("ParticleSmoke", 16, Smoke),
            Still("ParticleRing", 32, Ring),
            Still("WarningMark", 64, Warning),
            Still("SpawnMark", 50, Spawn),
        ];

    private static EffectStrip Still(string name, float radius, Action<Brush> paint) =>
        new(name, 1, paint)
        {
            Numbered = false,
            Bounds = new(-radius, -radius, radius, radius),
            Texels = 2,
        };

    private static void Spark(Brush b)
    {
        b.Glow(Vector2.Zero, 12, White.Core, 0.7f);
        b.Fill(Outline("M0 15Q1.5 1.5 15 0Q1.5 -1.5 0 -15Q-1.5 -1.5 -15 0Q-1.5 1.5 0 15Z"), White.Core);
    }

    private static void Smoke(Brush b)
    {
        for (var i = 0; i < 7; i++)
            b.Glow(Polar(i * 51, b.Pick(i, 4, 7)), b.Pick(10 + i, 7, 9), White.Core, 0.65f);
    }

    private static void Ring(Brush b)
    {
        for (var width = 1; width <= 9; width++)
            b.Line(Circle(Vector2.Zero, 27), White.Core, width, 1f / (width * width));
    }

    /// <summary>Where a boss's shot will land: a full circle, to be laid on the ground.</summary>
    private static void Warning(Brush b)
    {
        b.Disc(Vector2.Zero, 57, Foe.Inner, 0.5f);
        b.Trace(Foe, Circle(Vector2.Zero, 57), 2);
        b.Line(Circle(Vector2.Zero, 24), Foe.Edge, 2);
        for (var i = 0; i < 4; i++)
        {
            using (b.Turned(i * 90))
                b.Fill(Outline("M30 0L52 9L47 0L52 -9Z"), Foe.Edge);
        }
        b.Glint(Vector2.Zero, 13, Foe.Edge);
    }

    /// <summary>Where a mob will appear: a full circle, to be laid on the ground.</summary>
    private static void Spawn(Brush b)
    {
        b.Glow(Vector2.Zero, 50, Foe.Core, 0.9f);
        b.Trace(Foe, Circle(Vector2.Zero, 43));
        for (var i = 0; i < 5; i++)
            b.Fill(Ribbon(u => Polar(i * 72 + u * 140, 40 - 34 * u), u => 3 * Swell(u, 0.6f)), Foe.Edge, 0.9f);
    }
}
