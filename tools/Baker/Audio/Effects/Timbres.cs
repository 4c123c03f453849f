/*
 * Maps each timbre's name to a factory that builds an oscillator for one note. An oscillator is a
 * closure that keeps its own phase and filter state, so it must be called once for each sample, in
 * order, and not be shared between notes. Tonal timbres add up sines or filter a saw wave, while
 * noisy ones filter the Hiss they are given. Draws from that Hiss advance it for every other user.
 */
namespace LumarOrrivane.Baker.Audio.Effects;

/// <summary>Gives the next sample of a note at a pitch; <paramref name="progress"/> runs from 0 to 1 over the note.</summary>
public delegate float Oscillator(float hertz, float progress);

/// <summary>The raw materials that recipes layer, by the names that they use.</summary>
public static class Timbres
{
    public static readonly Dictionary<string, Func<Hiss, Oscillator>> All = new()
    {
        ["sine"] = _ => Partials((1, 1)),
        ["thump"] = _ => Partials((1, 1), (2, 0.45f), (3, 0.2f)),
        ["chime"] = _ => Partials((1, 1), (2, 0.3f), (3, 0.12f), (4.01f, 0.08f)),
        ["bell"] = _ => Partials((1, 1), (2.32f, 0.5f), (2.76f, 0.35f), (4.25f, 0.2f), (5.4f, 0.1f)),
        ["metal"] = _ => Partials((1, 1), (1.19f, 0.7f), (1.56f, 0.8f), (2.0f, 0.6f), (2.66f, 0.5f), (3.76f, 0.3f)),
        ["wood"] = _ => Partials((1, 1), (2.57f, 0.5f), (4.64f, 0.3f)),
        ["buzz"] = _ => Buzz(),
        ["voice"] = Voice,
        ["air"] = hiss => Air(hiss, resonance: 1.6f),
        ["whistle"] = hiss => Air(hiss, resonance: 9),
        ["roar"] = Roar,
        ["crackle"] = Crackle,
        ["bubbles"] = Bubbles,
    };

    /// <summary>A struck body: the higher a partial, the sooner it dies.</summary>
    private static Oscillator Partials(params (float Ratio, float Level)[] partials)
    {
        // The phase is summed sample by sample, so a gliding pitch bends without a jump. It is
        // never wrapped, and a double keeps it precise.
        double phase = 0;
        return (hertz, progress) =>
        {
            phase += Math.Tau * hertz / Signal.Rate;
            float sum = 0;
            foreach (var (ratio, level) in partials)
                sum += level * MathF.Exp((1 - ratio) * progress * 1.5f) * (float)Math.Sin(phase * ratio);
            return sum;
        };
    }

    private static Oscillator Buzz()
    {
        Saw saw = new();
        // Filter is a struct, and the closure changes this one captured variable. Working on a
        // copy would lose the state between samples.
        Filter filter = new(1000, resonance: 1.5f);
        return (hertz, progress) =>
        {
            // The cutoff falls from 9 times the pitch to 3 times, so the note grows duller as it
            // goes on.
            filter.Tune(hertz * (9 - 6 * progress));
            return filter.Low(saw.Next(hertz));
        };
    }

    /// <summary>A creature's throat, closing from "ah" to "oo".</summary>
    private static Oscillator Voice(Hiss hiss)
    {
        Saw saw = new();
        Filter low = new(700, resonance: 4),
            high = new(1200, resonance: 5);
        return (hertz, progress) =>
        {
            // Two resonances move with progress and partly with pitch: at 200 hertz this one falls
            // from 750 to 430, and the higher from 1350 to 950.
            low.Tune(float.Lerp(650, 330, progress) + hertz / 2);
            high.Tune(float.Lerp(1150, 750, progress) + hertz);
            float breath = saw.Next(hertz) + 0.25f * hiss.Next();
            return low.Pass(breath) + 0.6f * high.Pass(breath);
        };
    }

    private static Oscillator Air(Hiss hiss, float resonance)
    {
        Filter filter = new(1000, resonance);
        return (hertz, _) =>
        {
            // Noise has no pitch of its own, so the note's pitch sets the centre of the band.
            filter.Tune(hertz);
            return filter.Pass(hiss.Next());
        };
    }

    private static Oscillator Roar(Hiss hiss)
    {
        Filter filter = new(1000);
        return (hertz, _) =>
        {
            filter.Tune(hertz);
            return filter.Low(hiss.Next());
        };
    }

    private static Oscillator Crackle(Hiss hiss)
    {
        const float SparksPerSecond = 190;
        Filter filter = new(1000, resonance: 1.2f);
        float spark = 1;
        return (hertz, _) =>
        {
            // The chance is per sample, so there are about 190 sparks a second at any sample rate.
            // A spark starts between 0.4 and 1.4 and halves in about 49 samples. The second draw
            // is made only when a spark is struck.
            spark = hiss.Fraction() < SparksPerSecond / Signal.Rate ? 0.4f + hiss.Fraction() : spark * 0.986f;
            filter.Tune(hertz);
            return filter.Pass(hiss.Next() * spark);
        };
    }

    /// <summary>Short blips one after another, each rising as a bubble does when it surfaces.</summary>
    private static Oscillator Bubbles(Hiss hiss)
    {
        // Starting at age 1 makes the first call begin a new bubble and draw its size.
        float age = 1,
            size = 1,
            phase = 0;
        return (hertz, _) =>
        {
            if (age >= 1)
                (age, phase, size) = (0, 0, 0.65f + 0.7f * hiss.Fraction());
            // Age runs from 0 to 1 in 0.04 seconds times the size, so a bubble lasts 26 to 54
            // milliseconds.
            age += 1 / (0.04f * size * Signal.Rate);
            // Larger bubbles sound lower, and each climbs from 0.7 to 1.6 times its base pitch.
            phase += MathF.Tau * hertz / size * (0.7f + 0.9f * age) / Signal.Rate;
            // The square root puts the peak at a quarter of the bubble's life. Age can overshoot 1
            // on the last step, where the sine would turn negative without the cap.
            return MathF.Sin(phase) * MathF.Sin(MathF.PI * MathF.Sqrt(MathF.Min(age, 1)));
        };
    }
}
