using System.Text.RegularExpressions;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.State.Settings;
using LumarOrrivane.State.Settings.Menu;
using LumarOrrivane.Text;

namespace LumarOrrivane.Playtest.Checks;

/// <summary>
/// Finds the slips that a reader of one language notices although every mark of the cell is right: a hyphen where
/// the language writes a dash, a plus sign beside a word that already says "by so much", and two texts that the player
/// must tell apart but that read the same.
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

        for (int column = 1; column < TextTable.Columns; column++)
        {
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

    private static string Cell(TextTable table, string key, int column)
    {
        table.TryGetCell(key, column, out string cell);
        return cell;
    }
}
