/*
 * Synthesises the pitched voices that a score can name, one array of samples per note. Score picks
 * a voice from the table by name and uses its octave to work out the pitch. Each voice function
 * sets up what it needs and hands Note a lambda, which Note calls once per sample in time order
 * before it fades both ends. The order matters, because saws and filters carry state from sample
 * to sample.
 */
namespace LumarOrrivane.Baker.Audio.Music;

/// <summary>A voice of the band.</summary>
/// <param name="Play">Renders a note from its frequency and the seconds that it is held.</param>
/// <param name="Octave">Where it plays, counted from the key's own octave.</param>
/// <param name="Pan">From -1, left, to 1, right.</param>
/// <param name="Room">How much of it goes to the reverb.</param>
public sealed record Instrument(Func<float, float, float[]> Play, int Octave, float Level, float Pan, float Room)
{
    public static readonly Dictionary<string, Instrument> All = new()
    {
        ["pad"] = new(Pad, 0, 0.085f, -0.1f, 0.5f),
        ["pluck"] = new(Pluck, 0, 0.2f, -0.4f, 0.3f),
        ["marimba"] = new(Marimba, 0, 0.2f, 0.4f, 0.25f),
        ["bell"] = new(Bell, 1, 0.24f, 0.2f, 0.5f),
        ["flute"] = new(Flute, 1, 0.2f, 0.1f, 0.4f),
        ["horn"] = new(Horn, 0, 0.3f, -0.1f, 0.35f),
        ["bass"] = new(Bass, -2, 0.26f, 0, 0.02f),
    };

    private static float[] Pad(float hertz, float held)
    {
        // The lambda captures these variables, not copies, so each Next moves the phase on for the
        // following sample. Slight detuning makes the three drift against one another: at 440 Hz
        // they run at about 438.2, 440 and 442 Hz.
        Saw flat = new(0.1f),
            centre = new(0.45f),
            sharp = new(0.7f);
        Filter filter = new(500 + 2.5f * hertz);
        return Note(
            held,
            attack: 0.3f,
            release: 0.7f,
            _ => filter.Low(flat.Next(hertz * 0.996f) + centre.Next(hertz) + sharp.Next(hertz * 1.0045f)) * 0.7f
        );
    }

    private static float[] Pluck(float hertz, float held)
    {
        Saw saw = new(0.5f);
        Filter filter = new(hertz);
        return Note(
            held,
            attack: 0.003f,
            release: 0.35f,
            time =>
            {
                // For 440 Hz the cutoff falls from 3616 towards 616, so the note darkens as it
                // fades.
                filter.Tune(1.4f * hertz + 3000 * MathF.Exp(-16 * time));
                return 1.3f * filter.Low(saw.Next(hertz)) * MathF.Exp(-3.5f * time);
            }
        );
    }

    private static float[] Marimba(float hertz, float held) =>
        Note(
            held,
            attack: 0.002f,
            release: 0.4f,
            time => Ring(hertz, time, 6) + 0.35f * Ring(4 * hertz, time, 28) + 0.1f * Ring(3 * hertz, time, 14)
        );

    private static float[] Bell(float hertz, float held) =>
        Note(
            held,
            attack: 0.002f,
            release: 1.1f,
            time =>
                Ring(hertz, time, 1.9f)
                + 0.35f * Ring(2.002f * hertz, time, 3)
                + 0.16f * Ring(3 * hertz, time, 6)
                + 0.08f * Ring(5.4f * hertz, time, 16)
        );

    private static float[] Flute(float hertz, float held)
    {
        var hiss = new Hiss("flute");
        Filter breath = new(2 * hertz, resonance: 3);
        return Note(
            held,
            attack: 0.045f,
            release: 0.16f,
            time =>
            {
                // Vibrato bends the pitch by the slope of its shift: 0.00018 * 2π * 5.2 is about
                // 0.006, or ten cents either way at full depth.
                float phase = MathF.Tau * hertz * (time + Vibrato(time));
                float tone = MathF.Sin(phase) + 0.25f * MathF.Sin(2 * phase) + 0.1f * MathF.Sin(3 * phase);
                return 0.8f * tone + 0.35f * breath.Pass(hiss.Next());
            }
        );
    }

    private static float[] Horn(float hertz, float held)
    {
        Saw main = new(0.2f),
            second = new(0.3f);
        Filter filter = new(hertz, resonance: 1);
        return Note(
            held,
            attack: 0.035f,
            release: 0.18f,
            time =>
            {
                // The cutoff opens from 1.5 times the pitch to about 4.2 times at 0.15 s, then
                // sinks back.
                filter.Tune(hertz * (1.5f + 3.2f * (1 - MathF.Exp(-22 * time)) * MathF.Exp(-0.9f * time)));
                return filter.Low(0.6f * main.Next(hertz) + 0.3f * second.Next(hertz * 1.003f));
            }
        );
    }

    private static float[] Bass(float hertz, float held)
    {
        Saw saw = new(0.5f);
        Filter filter = new(hertz);
        // The shortened hold leaves room for the release: 0.5 s becomes 0.425 s plus 0.08 s, so
        // the note ends about where the next one starts.
        return Note(
            held * 0.85f,
            attack: 0.006f,
            release: 0.08f,
            time =>
            {
                filter.Tune(3 * hertz + 600 * MathF.Exp(-12 * time));
                return 0.55f * Ring(hertz, time, 0.7f) + 0.7f * filter.Low(saw.Next(hertz)) * MathF.Exp(-time);
            }
        );
    }

    /// <summary>A shift in time, in seconds, that sets in once a note has been held a moment.</summary>
    private static float Vibrato(float time) => 0.00018f * MathF.Min(1, 2 * time) * MathF.Sin(MathF.Tau * 5.2f * time);

    internal static float Ring(float hertz, float time, float decay) =>
        MathF.Sin(MathF.Tau * hertz * time) * MathF.Exp(-decay * time);

    internal static float[] Note(float held, float attack, float release, Func<float, float> wave)
    {
        // The buffer outlasts the hold by the release, so the closing fade starts where the hold
        // ends.
        float[] note = new float[Signal.Samples(held + release)];
        for (int i = 0; i < note.Length; i++)
            note[i] = wave((float)i / Signal.Rate);
        Signal.FadeEnds(note, attack, release);
        return note;
    }
}
