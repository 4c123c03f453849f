using System.Globalization;
using LumarOrrivane.Core.Maths;

namespace LumarOrrivane.State.Saves;

/// <summary>Seeds as the save holds them: hexadecimal texts, since a JSON number cannot carry 64 bits.</summary>
public static class SeedText
{
    private const string Prefix = "0x";

    public static string Write(ulong seed) => $"{Prefix}{seed:X16}";

    public static ulong Read(string text) =>
        text.Length > Prefix.Length
            ? ulong.Parse(text.AsSpan(Prefix.Length), NumberStyles.HexNumber, CultureInfo.InvariantCulture)
            : throw new FormatException("The seed has no digits.");

    /// <summary>The state of every random stream, the live one as it stands now.</summary>
    public static string WriteStreams()
    {
        Rand.seeds[Rand.stream] = Rand.seed;
        var states = Enum.GetValues<Rand.Stream>()
            .ToDictionary(stream => stream, stream => Write(Rand.seeds.GetValueOrDefault(stream)));
        return GameJson.Write(states);
    }

    public static Dictionary<Rand.Stream, ulong> ReadStreams(string json) =>
        string.IsNullOrWhiteSpace(json)
            ? []
            : GameJson
                .Read<Dictionary<Rand.Stream, string?>>(json)
                .ToDictionary(entry => entry.Key, entry => ReadState(entry.Value ?? ""));

    private static ulong ReadState(string text) =>
        text.StartsWith(Prefix, StringComparison.OrdinalIgnoreCase)
            ? Read(text)
            : ulong.Parse(text, CultureInfo.InvariantCulture);
}
