using System.Globalization;
using System.Text.RegularExpressions;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Text;

namespace LumarOrrivane.Playtest.Checks;

/// <summary>
/// Finds cells that break the writing rules of their language: where Thai may wrap, full-width punctuation in Chinese
/// and Japanese, the times sign in Chinese, Japanese and Korean, and the formal style of Korean sentences.
/// </summary>
public static partial class WritingCheck
{
    /// <summary>
    /// Lines wrap Thai only at a space or U+200B, so a longer stretch is cut wherever the line ends. No Thai word the
    /// game uses comes near this many letters.
    /// </summary>
    private const int LongestThaiWord = 12;

    /// <summary>A placeholder, a token or a tag: each stands apart from the words around it.</summary>
    [GeneratedRegex(@"\{[^{}]*\}|<[^<>]*>")]
    private static partial Regex Mark { get; }

    [GeneratedRegex(@"[\u0e00-\u0e7f]+")]
    private static partial Regex ThaiStretch { get; }

    /// <summary>ASCII punctuation that touches a kana, an ideograph or a full-width form.</summary>
    [GeneratedRegex(
        @"[\u2e80-\u30ff\u3400-\u9fff\uf900-\ufaff\uff00-\uffef][()\[\]!?,.:;]|[()\[\]!?,.:;][\u2e80-\u30ff\u3400-\u9fff\uf900-\ufaff\uff00-\uffef]"
    )]
    private static partial Regex HalfWidthPunctuation { get; }

    [GeneratedRegex(@"[\u2e80-\u30ff\u3400-\u9fff\uf900-\ufaff]")]
    private static partial Regex Ideographic { get; }

    /// <summary>A size such as "3x3" written with the letter, which these scripts set apart from "×".</summary>
    [GeneratedRegex(@"\d ?[xX] ?\d")]
    private static partial Regex LetterForTimes { get; }

    /// <summary>The endings of the polite informal style (해요체), at the end of a sentence.</summary>
    [GeneratedRegex(@"((까|나|가|어|아|여|해|돼|예|에|네|래|게|지|군|데)요|죠)(?=[.?!…\n]|\\n|$)")]
    private static partial Regex InformalEnding { get; }

    /// <summary>One line for each fault.</summary>
    public static IEnumerable<string> Faults(TextTable table) =>
        Enumerable
            .Range(0, TextTable.Columns)
            .SelectMany(column => Faults(table, column).Select(fault => $"{S.LanguageOf(column)}: {fault}"));

    public static IEnumerable<string> Faults(TextTable table, int column)
    {
        Func<string, string?>[] rules = S.LanguageOf(column) switch
        {
            SystemLanguage.Thai => [UnbrokenThai],
            SystemLanguage.Japanese or SystemLanguage.ChineseSimplified or SystemLanguage.ChineseTraditional =>
            [
                HalfWidth,
                Times,
            ],
            SystemLanguage.Korean => [Informal, Times],
            _ => [],
        };
        foreach (string key in table.Keys)
        {
            if (!table.TryGetCell(key, column, out string cell))
                continue;
            foreach (var rule in rules)
            {
                if (rule(cell) is { } fault)
                    yield return $"\"{key}\" {fault}";
            }
        }
    }

    private static string? Times(string cell) =>
        LetterForTimes.Match(Mark.Replace(cell, " ")) is { Success: true } found
            ? $"writes \"{found.Value}\" with a letter, where \"×\" belongs"
            : null;

    private static string? UnbrokenThai(string cell)
    {
        foreach (Match stretch in ThaiStretch.Matches(Mark.Replace(cell, " ")))
        {
            // Vowel and tone marks sit above or below a letter and take no room of their own.
            int letters = stretch.Value.Count(c =>
                CharUnicodeInfo.GetUnicodeCategory(c) != UnicodeCategory.NonSpacingMark
            );
            if (letters > LongestThaiWord)
                return $"runs {letters} letters without a word break (U+200B): \"{stretch.Value}\"";
        }
        return null;
    }

    private static string? HalfWidth(string cell)
    {
        string text = Mark.Replace(cell, "\ufffc");
        if (HalfWidthPunctuation.Match(text) is { Success: true } found)
            return $"has half-width punctuation: \"{found.Value}\"";
        if (text.Contains(" - ") && Ideographic.IsMatch(text))
            return "parts its words with a hyphen";
        return null;
    }

    private static string? Informal(string cell) =>
        InformalEnding.Match(Mark.Replace(cell, mark => mark.Value == "{NL}" ? "\n" : "")) is { Success: true } found
            ? $"ends a sentence in the informal \"{found.Value}\", where the formal style belongs"
            : null;
}
