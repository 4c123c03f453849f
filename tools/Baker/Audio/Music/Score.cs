/*
 * Turns score text into a flat list of notes timed in beats. The constructor reads the shared
 * phrases and then the track through the same statement reader, which keeps the current key,
 * chords and section start in fields. A part is expanded as soon as it is read, so the phrase, key
 * and section that it uses must stand before it. Each section adds its length to the running total
 * of beats, and the parts after it fill that span.
 */
namespace LumarOrrivane.Baker.Audio.Music;

/// <summary>A note to play, placed in beats from the start of the track.</summary>
public readonly record struct ScoreNote(Instrument Instrument, int Pitch, float Beat, float Beats, float Gain);

/// <summary>A <c>.score</c> file read into notes. content/audio/README.md describes the notation.</summary>
public sealed class Score
{
    private const int BeatsPerBar = 4;

    /// <summary>
    /// Semitones above the tonic for the seven degrees; Pitch indexes these by 0 to 6, so a mode
    /// needs seven entries.
    /// </summary>
    private static readonly Dictionary<string, int[]> Modes = new()
    {
        ["major"] = [0, 2, 4, 5, 7, 9, 11],
        ["lydian"] = [0, 2, 4, 6, 7, 9, 11],
        ["mixolydian"] = [0, 2, 4, 5, 7, 9, 10],
        ["dorian"] = [0, 2, 3, 5, 7, 9, 10],
        ["minor"] = [0, 2, 3, 5, 7, 8, 10],
        ["phrygian"] = [0, 1, 3, 5, 7, 8, 10],
    };

    private readonly Dictionary<string, string[]> phrases = [];
    private int tonic = 60;
    private int[] mode = Modes["major"];
    private int[] chords = [];
    private float sectionStart;

    /// <param name="figures">The phrases that all tracks share.</param>
    public Score(string figures, string text)
    {
        Words.ReadLines(figures, Read);
        Words.ReadLines(text, Read);
    }

    public float Tempo { get; private set; } = 120;
    public float Beats { get; private set; }
    public List<ScoreNote> Notes { get; } = [];

    private void Read(string line)
    {
        foreach (string statement in line.Replace('|', ' ').Split(';'))
            Read(new Words(statement));
    }

    private void Read(Words words)
    {
        switch (words[0])
        {
            case "tempo":
                Tempo = Words.Number(words[1]);
                break;
            case "key":
                (tonic, mode) = (Words.Note(words[1]), Words.Pick(Modes, words[2], "mode"));
                break;
            case "phrase":
                phrases[words[1]] = [.. words.Plain.Skip(2)];
                break;
            case "section":
                BeginSection(words);
                break;
            default:
                AddPart(words);
                break;
        }
    }

    private void BeginSection(Words words)
    {
        // Each chord lasts one bar: "section verse 1 4 5 1" gives chords 0, 3, 4, 0 and 16 beats.
        chords = [.. words.Plain.Skip(2).Select(word => (int)Words.Number(word) - 1)];
        sectionStart = Beats;
        Beats += BeatsPerBar * chords.Length;
    }

    /// <summary>Repeats an instrument's phrase to the end of the section.</summary>
    private void AddPart(Words words)
    {
        string[] steps = Words.Pick(phrases, words[1], "phrase");
        float stepBeats = words.Take("step", words[0] == "drums" ? 0.25f : 0.5f);
        float gain = words.Take("gain", 1);
        // Counted in scale degrees, not semitones, so octave=1 shift=2 moves a part up by 9.
        int shift = (int)words.Take("shift", 0) + 7 * (int)words.Take("octave", 0);
        words.Finish();

        int count = (int)MathF.Round((Beats - sectionStart) / stepBeats);
        for (int i = 0; i < count; i++)
        {
            string step = steps[i % steps.Length];
            if (step is "." or "-")
                continue;

            // Each following "-" lengthens the note, even where the phrase wraps round, but never
            // past the section's end.
            int held = 1;
            while (i + held < count && steps[(i + held) % steps.Length] == "-")
                held++;
            float beat = i * stepBeats;
            float accent = beat % 1 == 0 ? 1 : 0.82f;
            foreach (var (instrument, pitch) in Voices(words[0], step, shift, chords[(int)(beat / BeatsPerBar)]))
                Notes.Add(new ScoreNote(instrument, pitch, sectionStart + beat, held * stepBeats, gain * accent));
        }
    }

    private IEnumerable<(Instrument, int)> Voices(string player, string step, int shift, int chord)
    {
        // Each letter of a drum step names a drum, and they all start together.
        if (player == "drums")
            return step.Select(letter => (Words.Pick(DrumKit.All, letter.ToString(), "drum"), 0));

        var instrument = Words.Pick(Instrument.All, player, "instrument");
        return step.Split('+').Select(note => (instrument, Pitch(Degree(note, chord) + shift + 7 * instrument.Octave)));
    }

    /// <summary>A digit is a degree of the key; a letter counts from the chord's root, taken near the tonic.</summary>
    private static int Degree(string note, int chord)
    {
        int octaves = note.Count('\'') - note.Count(',');
        // The sixth and seventh chords, 5 and 6 here, drop to -2 and -1, so c' over the sixth
        // gives 7 - 2 + 2 = 7.
        int root = chord > 4 ? chord - 7 : chord;
        return 7 * octaves
            + note switch
            {
                [>= '1' and <= '7', ..] => note[0] - '1',
                [>= 'a' and <= 'g', ..] => root + note[0] - 'a',
                _ => throw new FormatException($"\"{note}\" is not a degree"),
            };
    }

    private int Pitch(int degree)
    {
        // Floor rather than integer division, which would round -2 / 7 to 0 and leave a negative
        // index: degree -2 in C major gives octave -1 and 60 - 12 + 9 = 57.
        int octave = (int)MathF.Floor(degree / 7f);
        return tonic + 12 * octave + mode[degree - 7 * octave];
    }
}
