using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Engine.Text;
using LumarOrrivane.Text;

namespace LumarOrrivane.Playtest.Checks;

/// <summary>Finds the cells of the text table that would not show as their translator meant them.</summary>
public static partial class TranslationCheck
{
    private const int EmptyCellsNamed = 5;

    /// <summary>Rows that carry English only. Each has a translated twin without the outer space.</summary>
    private static readonly string[] EnglishOnly =
    [
        " {x} chance to Chain Cast again after 0.5 seconds.",
        "Gain the {name} Trinket: ",
    ];

    /// <summary>Korean says "press the button" here, and names none.</summary>
    private static readonly (string Key, int Column) WithoutPlaceholder = (
        "(Press {button})",
        S.ColumnOf(SystemLanguage.Korean)
    );

    /// <summary>A placeholder, a token or a tag, or the stray bracket of a broken one.</summary>
    [GeneratedRegex(@"\{[^{}]*\}|<[^<>]*>|[{}<>]")]
    private static partial Regex Mark { get; }

    /// <summary>One line for each fault, and one for all the empty cells of a language.</summary>
    public static IEnumerable<string> Faults(TextTable table) =>
        Enumerable
            .Range(0, TextTable.Columns)
            .SelectMany(column => Faults(table, column).Select(fault => $"{S.LanguageOf(column)}: {fault}"));

    public static IEnumerable<string> Faults(TextTable table, int column)
    {
        List<string> untranslated = [];
        foreach (string key in table.Keys.Except(["", .. EnglishOnly]))
        {
            table.TryGetCell(key, column, out string cell);
            if (string.IsNullOrWhiteSpace(cell))
                untranslated.Add($"\"{key}\"");
            else if (Marks(cell) != Marks(key) && (key, column) != WithoutPlaceholder)
                yield return $"\"{key}\" needs [{Marks(key)}] but has [{Marks(cell)}]";

            foreach (var character in cell.EnumerateRunes().Distinct().Where(IsUndrawable))
                yield return $"\"{key}\" uses U+{character.Value:X4}, which no font has";
        }
        foreach (string key in EnglishOnly)
        {
            if (column > 0 && table.TryGetCell(key, column, out string cell) && cell.Length > 0)
                yield return $"\"{key}\" stays in English, but has \"{cell}\"";
        }
        if (untranslated.Count > 0)
            yield return $"{untranslated.Count} untranslated, first {string.Join(", ", untranslated.Take(EmptyCellsNamed))}";
    }

    /// <summary>Placeholders and tokens may move, so they are sorted. Tags must still open before they close.</summary>
    private static string Marks(string text) =>
        string.Join(
            ' ',
            Mark.Matches(text)
                .Select(mark => mark.Value)
                .OrderBy(mark => mark[0] == '<' ? "" : mark, StringComparer.Ordinal)
        );

    private static bool IsUndrawable(Rune character) =>
        Rune.GetUnicodeCategory(character) != UnicodeCategory.Format && !Fonts.Cover(character.Value);
}
