using System.Reflection;
using System.Text.Json;

namespace LumarOrrivane.Engine.Text;

/// <summary>
/// Guesses where a phrase starts in a text that is written without spaces. Each gap between two characters is judged
/// by the characters near it: a table weighs a single character, a pair or a triple at each place around the gap, and
/// a gap whose weights come to more than half of all the table's weights starts a phrase.
/// </summary>
internal sealed class PhraseModel
{
    /// <summary>Each group of weights, by name, and where its characters start and how many it takes, from the gap.</summary>
    private static readonly (string Name, int From, int Length)[] Places =
    [
        ("UW1", -3, 1),
        ("UW2", -2, 1),
        ("UW3", -1, 1),
        ("UW4", 0, 1),
        ("UW5", 1, 1),
        ("UW6", 2, 1),
        ("BW1", -2, 2),
        ("BW2", -1, 2),
        ("BW3", 0, 2),
        ("TW1", -3, 3),
        ("TW2", -2, 3),
        ("TW3", -1, 3),
        ("TW4", 0, 3),
    ];

    private readonly Dictionary<string, int>.AlternateLookup<ReadOnlySpan<char>>[] weights;
    private readonly long allWeights;

    private PhraseModel(Dictionary<string, int>[] groups)
    {
        weights = Array.ConvertAll(groups, group => group.GetAlternateLookup<ReadOnlySpan<char>>());
        allWeights = groups.Sum(group => group.Values.Sum(weight => (long)weight));
    }

    public static PhraseModel Japanese { get; } = Load("phrases/ja.json");

    /// <summary>Whether a phrase starts at the character <paramref name="at"/>; never at the first or past the last.</summary>
    public bool StartsPhrase(ReadOnlySpan<char> text, int at)
    {
        if (at <= 0 || at >= text.Length)
            return false;
        long sum = 0;
        for (int group = 0; group < Places.Length; group++)
        {
            var (_, from, length) = Places[group];
            int start = at + from;
            if (
                start >= 0
                && start + length <= text.Length
                && weights[group].TryGetValue(text.Slice(start, length), out int weight)
            )
                sum += weight;
        }
        return 2 * sum > allWeights;
    }

    /// <summary>Reads a table of the form {"UW1": {"の": 120, ...}, "BW2": {...}, ...}; a group it lacks weighs nothing.</summary>
    internal static PhraseModel Read(Stream json)
    {
        using var table = JsonDocument.Parse(json);
        var groups = Array.ConvertAll(Places, _ => new Dictionary<string, int>(StringComparer.Ordinal));
        foreach (var group in table.RootElement.EnumerateObject())
        {
            int place = Array.FindIndex(Places, p => p.Name == group.Name);
            if (place < 0)
                throw new InvalidDataException($"The phrase table has a group \"{group.Name}\" that no place reads.");
            foreach (var entry in group.Value.EnumerateObject())
                groups[place][entry.Name] = entry.Value.GetInt32();
        }
        return new PhraseModel(groups);
    }

    private static PhraseModel Load(string name)
    {
        using var json =
            Assembly.GetExecutingAssembly().GetManifestResourceStream(name)
            ?? throw new InvalidDataException($"The engine was built without its phrase table {name}.");
        return Read(json);
    }
}
