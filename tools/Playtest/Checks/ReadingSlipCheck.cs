using System.Text.RegularExpressions;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.State.Settings;
using LumarOrrivane.State.Settings.Menu;
using LumarOrrivane.Text;

namespace LumarOrrivane.Playtest.Checks;

/// <summary>
/// Finds the slips that a reader of one language notices although every mark of the cell is right: a hyphen where
/// the language writes a dash, a plus sign beside a word that already says "by so much", a word that says something
/// else than its key, two texts that the player must tell apart but that read the same, and two that name one action
/// in different words.
/// </summary>
public static partial class ReadingSlipCheck
{
    /// <summary>The languages whose rules never let a hyphen stand between spaces, and the dash that they write.</summary>
    private static readonly (SystemLanguage Language, string Dash)[] Dashes =
    [
        (SystemLanguage.German, "–"),
        (SystemLanguage.French, "–"),
        (SystemLanguage.Spanish, "—"),
        (SystemLanguage.Portuguese, "—"),
        (SystemLanguage.Russian, "—"),
        (SystemLanguage.Italian, "–"),
        (SystemLanguage.Polish, "–"),
        (SystemLanguage.Turkish, "–"),
        (SystemLanguage.Indonesian, "—"),
    ];

    /// <summary>
    /// A difference that a preposition already states, with a plus sign as well: Polish "o +50% częściej", German
    /// "um +10%", Russian "на +25% чаще". Russian "на" also means "for", as in "шанс на +1 уровень", so there only a
    /// share or a span of time counts. Turkish says "by" with the verb that follows the number or its unit of time, "%20
    /// artar", "1 sn gecikir"; a plus sign there counts, but not before a noun, as in "+%25 hasar" or "+4 ok".
    /// </summary>
    private static readonly (SystemLanguage Language, Regex Slip)[] SignedDifferences =
    [
        (SystemLanguage.Polish, PolishSignedDifference),
        (SystemLanguage.German, GermanSignedDifference),
        (SystemLanguage.Russian, RussianSignedDifference),
        (SystemLanguage.Turkish, TurkishSignedDifference),
    ];

    [GeneratedRegex(@"(?<!\p{L})o \+\d[\d,]*\s?\S*")]
    private static partial Regex PolishSignedDifference { get; }

    [GeneratedRegex(@"(?<!\p{L})um \+\d[\d,]*\s?\S*")]
    private static partial Regex GermanSignedDifference { get; }

    [GeneratedRegex(@"(?<!\p{L})на \+\d[\d,]*\s?(%|с(?!\p{L}))")]
    private static partial Regex RussianSignedDifference { get; }

    [GeneratedRegex(@"\+%?\d[\d,]*( (sn|saniye))? ((art|azal)\p{L}*|(yükselir|düşer|gecikir)(?!\p{L}))")]
    private static partial Regex TurkishSignedDifference { get; }

    /// <summary>
    /// Words that say something else than the key means. Turkish "hasar alır" is damage that something takes, so only a
    /// key that takes damage may say it: "-%30 hasar alır" reads as spells that suffer less. Turkish "yakında" is "soon",
    /// never "nearby", so only a key that says "soon" may say it; a place is "yakın bir noktada", and a distance "2 kare
    /// yakınında".
    /// </summary>
    private static readonly (SystemLanguage Language, Regex Word, Regex Meaning, string Reading)[] Misreadings =
    [
        (SystemLanguage.Turkish, TurkishDamageTaken, DamageTaken, "says that something takes damage"),
        (SystemLanguage.Turkish, TurkishSoon, Soon, "means soon"),
    ];

    [GeneratedRegex(@"(?<!\p{L})hasar al\p{L}*")]
    private static partial Regex TurkishDamageTaken { get; }

    [GeneratedRegex(@"\btak(e|es|en|ing)\b.*\bdamage\b|\bdamage taken\b", RegexOptions.IgnoreCase)]
    private static partial Regex DamageTaken { get; }

    [GeneratedRegex(@"(?<!\p{L})[Yy]akında(?!\p{L})")]
    private static partial Regex TurkishSoon { get; }

    [GeneratedRegex(@"\bsoon\b", RegexOptions.IgnoreCase)]
    private static partial Regex Soon { get; }

    private const string SpacedHyphen = " - ";

    /// <summary>Texts that stand side by side, or in turn in one place, and so must differ in every language.</summary>
    private static IEnumerable<string[]> TellApart =>
        [
            // The settings menu: its rows, and what they can be set to.
            [.. OptionRows.Labels, .. OptionChoices.TranslatedChoices.SelectMany(choices => choices)],
            // A binding row waits for the keyboard or for the gamepad, and says which.
            ["[Press any key]", "[Press any button]"],
            // The title of the reset dialog, and its question.
            ["Reset Game?", "Reset your game?"],
        ];

    /// <summary>
    /// Settings rows that name one action on different things, so that a player who has read one knows the other: they
    /// share their first or their last words.
    /// </summary>
    private static readonly (string Action, string[] Keys)[] WordAlike =
    [
        ("toggle", ["Scrap Trinket", "Toggle Auto-Cast"]),
    ];

    /// <summary>Fewer letters than this in common may be an ending that two words share by chance.</summary>
    private const int ShortestSharedWording = 3;

    /// <summary>One line for each fault, headed by its language.</summary>
    public static IEnumerable<string> Faults(TextTable table)
    {
        foreach (var (language, dash) in Dashes)
        {
            int column = S.ColumnOf(language);
            var hyphenated = table.Keys.Where(key =>
                Cell(table, key, column).Contains(SpacedHyphen, StringComparison.Ordinal)
            );
            foreach (string key in hyphenated)
                yield return $"{language}: \"{key}\" has a hyphen between spaces where \"{dash}\" belongs";
        }

        foreach (var (language, slip) in SignedDifferences)
        {
            int column = S.ColumnOf(language);
            foreach (string key in table.Keys)
            {
                if (slip.Match(Cell(table, key, column)) is { Success: true } found)
                    yield return $"{language}: \"{key}\" says \"{found.Value}\", a plus sign beside a word that already means \"by\"";
            }
        }

        foreach (var (language, word, meaning, reading) in Misreadings)
        {
            int column = S.ColumnOf(language);
            foreach (string key in table.Keys.Where(key => !meaning.IsMatch(key)))
            {
                if (word.Match(Cell(table, key, column)) is { Success: true } found)
                    yield return $"{language}: \"{key}\" has \"{found.Value}\", which {reading}";
            }
        }

        for (int column = 1; column < TextTable.Columns; column++)
        {
            foreach (var (action, keys) in WordAlike)
            {
                string[] cells = [.. keys.Select(key => Cell(table, key, column)).Where(cell => cell.Length > 0)];
                if (cells.Length > 1 && !SharedLetters(cells, fromEnd: false) && !SharedLetters(cells, fromEnd: true))
                {
                    string named = string.Join(" and ", keys.Select(key => $"\"{key}\""));
                    string read = string.Join(", ", cells.Select(cell => $"\"{cell}\""));
                    yield return $"{S.LanguageOf(column)}: {named} word \"{action}\" apart: {read}";
                }
            }

            foreach (string[] keys in TellApart)
            {
                var alike = keys.Select(key => (Key: key, Cell: Cell(table, key, column)))
                    .Where(text => text.Cell.Length > 0)
                    .GroupBy(text => text.Cell, StringComparer.Ordinal)
                    .Where(group => group.Count() > 1);
                foreach (var group in alike)
                {
                    string named = string.Join(" and ", group.Select(text => $"\"{text.Key}\""));
                    yield return $"{S.LanguageOf(column)}: {named} both read \"{group.Key}\"";
                }
            }
        }
    }

    /// <summary>Whether the texts begin, or end, with the same stretch of at least a few letters.</summary>
    private static bool SharedLetters(string[] texts, bool fromEnd)
    {
        int shortest = texts.Min(text => text.Length);
        int letters = 0;
        for (int at = 0; at < shortest; at++)
        {
            char c = fromEnd ? texts[0][^(at + 1)] : texts[0][at];
            if (texts.Any(text => (fromEnd ? text[^(at + 1)] : text[at]) != c))
                break;
            if (char.IsLetter(c))
                letters++;
        }
        return letters >= ShortestSharedWording;
    }

    private static string Cell(TextTable table, string key, int column)
    {
        table.TryGetCell(key, column, out string cell);
        return cell;
    }
}
