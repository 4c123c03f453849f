/*
 * Parses one layer of a recipe and mixes its notes into a clip. The constructor reads the timbre,
 * the glides and the named settings, and AddTo then plays one note for each glide, a step apart.
 * Play asks a fresh oscillator for each sample in turn and shapes it by envelope and tremolo. The
 * noise source is shared with the recipe's other layers, so their order affects the result.
 */
namespace LumarOrrivane.Baker.Audio.Effects;

/// <summary>One strand of a sound effect: a timbre, the pitches it plays, and its envelope.</summary>
public sealed class Layer
{
    private const float WobbleHertz = 11;

    private readonly Func<Hiss, Oscillator> timbre;
    private readonly (float From, float To)[] glides;
    private readonly float at,
        length,
        gain,
        attack,
        step,
        wobble,
        flutter;

    public Layer(Words words, float clipSeconds)
    {
        timbre = Words.Pick(Timbres.All, words[0], "timbre");
        glides = [.. words[1].Split(',').Select(Glide)];
        at = words.Take("at", 0);
        step = words.Take("step", 0);
        // By default the last note ends with the clip: 1 second, starting at 0.1, with three
        // glides 0.2 apart, leaves 1 - 0.1 - 0.4 = 0.5 for each note.
        length = words.Take("len", clipSeconds - at - step * (glides.Length - 1));
        gain = words.Take("gain", 1);
        attack = words.Take("attack", 0.003f);
        wobble = words.Take("wobble", 0);
        flutter = words.Take("flutter", 0);
        words.Finish();
        if (attack >= length)
            throw new FormatException($"the {words[0]} layer ends before its attack does");
    }

    public void AddTo(float[] clip, Hiss hiss)
    {
        for (int i = 0; i < glides.Length; i++)
        {
            // Every layer is levelled first, so that a gain means the same for noise as for a bell.
            float[] note = Play(glides[i].From, glides[i].To, hiss);
            // The floor under the loudness keeps a silent note from dividing by zero.
            Signal.Mix(clip, note, Signal.Samples(at + i * step), gain / MathF.Max(Signal.Loudness(note), 1e-6f));
        }
    }

    private float[] Play(float from, float to, Hiss hiss)
    {
        var next = timbre(hiss);
        float[] note = new float[Signal.Samples(length)];
        for (int i = 0; i < note.Length; i++)
        {
            float time = (float)i / Signal.Rate;
            // Glides by equal ratios, as the ear hears pitch: from 200 to 800 hertz it passes 400
            // halfway. Neither end may be zero.
            float hertz = from * MathF.Pow(to / from, time / length);
            hertz *= 1 + wobble * MathF.Sin(MathF.Tau * WobbleHertz * time);
            // Without flutter the cosine stays at 1, and so does the tremolo.
            float tremolo = 0.6f + 0.4f * MathF.Cos(MathF.Tau * flutter * time);
            note[i] = next(hertz, time / length) * Envelope(time) * tremolo;
        }
        return note;
    }

    private float Envelope(float time)
    {
        // Rises as a square to 1 at the end of the attack, then decays to exactly 0 at the note's
        // length. The constructor's check that the attack is shorter keeps the divisor below
        // positive.
        if (time < attack)
            return time / attack * (time / attack);
        float spent = (time - attack) / (length - attack);
        return MathF.Exp(-2.5f * spent) * (1 - spent);
    }

    private static (float, float) Glide(string word)
    {
        string[] ends = word.Split('>');
        // A word without ">" is both first and last here, which makes a steady pitch.
        return (Pitch(ends[0]), Pitch(ends[^1]));
    }

    /// <summary>
    /// Digits sort before 'A', so a word that starts with a letter is read as a note and a number
    /// as hertz.
    /// </summary>
    private static float Pitch(string word) =>
        word is [>= 'A', ..] ? Signal.Hertz(Words.Note(word)) : Words.Number(word);
}
