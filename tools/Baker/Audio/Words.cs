using System.Globalization;

namespace LumarOrrivane.Baker.Audio;

/// <summary>A line of a recipe or score: plain words, and <c>name=number</c> settings.</summary>
public sealed class Words
{
    private readonly Dictionary<string, float> settings = [];

    public Words(string text)
    {
        foreach (string word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (word.Split('=') is [var name, var value])
                settings[name] = Number(value);
            else
                Plain.Add(word);
        }
    }

    public List<string> Plain { get; } = [];

    public string this[int index] =>
        index < Plain.Count ? Plain[index] : throw new FormatException($"expected at least {index + 1} words");

    /// <summary>Hands each line that is neither blank nor a comment to the reader; its complaints get the line's number.</summary>
    public static void ReadLines(string text, Action<string> read)
    {
        foreach (var (index, line) in text.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            try
            {
                if (line.Length > 0 && line[0] != '#')
                    read(line);
            }
            catch (FormatException error)
            {
                throw new FormatException($"line {index + 1}: {error.Message}");
            }
        }
    }

    public static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture);

    /// <summary>The MIDI number of a note such as "C4", "F#5" or "Bb3".</summary>
    public static int Note(string word)
    {
        int step = "C D EF G A B".IndexOf(word[0]);
        if (step < 0 || !char.IsAsciiDigit(word[^1]))
            throw new FormatException($"\"{word}\" is not a note");
        return 12 * (word[^1] - '0' + 1) + step + word.Count('#') - word.Count('b');
    }

    public static T Pick<T>(IReadOnlyDictionary<string, T> known, string name, string kind) =>
        known.TryGetValue(name, out var found) ? found : throw new FormatException($"no {kind} is called \"{name}\"");

    public float Take(string name, float fallback) => settings.Remove(name, out float value) ? value : fallback;

    /// <summary>Refuses a setting that nobody took, which is most likely misspelt.</summary>
    public void Finish()
    {
        if (settings.Count > 0)
            throw new FormatException($"no setting is called \"{settings.Keys.First()}\"");
    }
}
