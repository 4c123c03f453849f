using System.Globalization;
using System.Text.RegularExpressions;
using LumarOrrivane.Build.Fates;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Hud.Formatting;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Playtest.Checks;

/// <summary>
/// Finds counts that no noun form can agree with: a translation that puts a number straight before one of the game's
/// terms, in a text that the game fills both with 1 and with a larger number. Such a sentence needs another build, such
/// as "Zones: {x}". A unit of time that follows any number must be an abbreviation, and a Russian counter names what it
/// counts as the object of its verb: "Соберите сундуки: {x}", never the genitive of a count, "сундуков".
/// </summary>
public static partial class CountCheck
{
    /// <summary>A stem is its term less a last vowel; what follows it in a word is an ending: "zona", "zon|as".</summary>
    private const int LongestEnding = 3;

    private const int ShortestStem = 3;

    /// <summary>What a stem leaves off a term: a last vowel, or a Russian soft sign or й.</summary>
    private const string Endings = "aeiouyäöüàâéèêíîóôúąęаеёиоуыэюяйь";

    /// <summary>A symbol such as "s" or "min", or a word cut short with a point: "Sek.".</summary>
    private const int LongestUnitSymbol = 3;

    /// <summary>
    /// The endings of a Russian plural object of an inanimate thing, "алтари", "фляги", "боевые", "локации". A genitive
    /// plural ends otherwise: "алтарей", "фляг", "боевых", "локаций".
    /// </summary>
    private const string AccusativeEndings = "аяыиеёоую";

    /// <summary>Russian prepositions, which stand between a verb and its object: "Позвоните в колокола".</summary>
    private static readonly HashSet<string> Prepositions =
    [
        .. "в во на с со к ко по из за у о об обо от до над под для без при про через".Split(' '),
    ];

    /// <summary>Lengths of time that the formatter writes with each unit after 1 and after a larger number.</summary>
    private static readonly double[] Durations = [1, 2, 61, 122, 3660, 7320, 90000, 180000];

    /// <summary>
    /// The languages whose nouns follow the number before them, with the name of their glossary. Chinese, Japanese,
    /// Korean, Turkish, Thai and Indonesian keep one form after any number.
    /// </summary>
    private static readonly (SystemLanguage Language, string Glossary)[] Inflecting =
    [
        (SystemLanguage.German, "de"),
        (SystemLanguage.French, "fr"),
        (SystemLanguage.Spanish, "es"),
        (SystemLanguage.Portuguese, "pt_BR"),
        (SystemLanguage.Russian, "ru"),
        (SystemLanguage.Italian, "it"),
        (SystemLanguage.Polish, "pl"),
    ];

    [GeneratedRegex(@"\{[^{}]*\}")]
    private static partial Regex Placeholder { get; }

    /// <summary>The word after a count, and a bracket that would give it an ending for each number: "orbe(s)".</summary>
    [GeneratedRegex(@"\{x\}\s+([\p{L}\p{M}-]+)(\(?)")]
    private static partial Regex CountedWord { get; }

    [GeneratedRegex(@"[\p{L}\p{M}]+")]
    private static partial Regex Word { get; }

    [GeneratedRegex(@"\([^()]*\)")]
    private static partial Regex Aside { get; }

    /// <summary>A whole number and the word after it, as the formatter writes a duration: "2 minutes".</summary>
    [GeneratedRegex(@"(?<count>\d+) (?<unit>\p{L}+)")]
    private static partial Regex CountedUnit { get; }

    /// <summary>
    /// A plural after 1 in English: "1 Bells", "1 Flask Charges", "1 additional, smaller bombs". Words that describe
    /// or name what is counted may stand between; a bracketed ending, "Mace(s)", suits both numbers.
    /// </summary>
    [GeneratedRegex(
        @"(?<![\d.,])1 (?:(?:extra|additional|more|fewer|random|smaller|short|\p{Lu}\p{L}*),? ){0,3}(?<noun>\p{L}*[^s\W]s)(?![\p{L}(])"
    )]
    private static partial Regex EnglishPluralAfterOne { get; }

    /// <summary>A Russian imperative and the words up to ": {x}": "Посетите лавки: {x}".</summary>
    [GeneratedRegex(@"(?<!\p{L})\p{L}+(?:ите|йте|ьте)\s+(?<object>[\p{L} ]+?):\s*\{x\}")]
    private static partial Regex RussianCounter { get; }

    /// <summary>One line for each fault, read against the glossaries of the source tree.</summary>
    public static IEnumerable<string> Faults(TextTable table) => Faults(table, GlossaryFolder());

    /// <summary>One line for each fault in the languages that have a glossary in <paramref name="glossaries"/>.</summary>
    public static IEnumerable<string> Faults(TextTable table, string glossaries)
    {
        var counts = CatalogueCounts(out var shownWithOne);
        var units = UnitCounts();
        foreach (string fault in EnglishFaults(shownWithOne.Values.Concat(Durations.Select(Formatter.DurationS))))
            yield return $"English: {fault}";
        foreach (var (language, glossary) in Inflecting)
        {
            int column = S.ColumnOf(language);
            foreach (string fault in UnitFaults(table, column, units))
                yield return $"{language}: {fault}";
            if (language == SystemLanguage.Russian)
            {
                foreach (string fault in RussianCounterFaults(table, column))
                    yield return $"{language}: {fault}";
            }

            string path = Path.Combine(glossaries, glossary + ".md");
            if (!File.Exists(path))
            {
                yield return $"{language}: the glossary {glossary}.md is missing";
                continue;
            }
            var terms = Terms(File.ReadAllText(path));
            foreach (string fault in Faults(table, column, counts, terms))
                yield return $"{language}: {fault}";
        }
    }

    /// <summary>English texts, as the game shows them with a count of 1, that put a plural after it.</summary>
    public static IEnumerable<string> EnglishFaults(IEnumerable<string> shownWithOne) =>
        shownWithOne
            .Distinct()
            .Order(StringComparer.Ordinal)
            .SelectMany(text => EnglishPluralAfterOne.Matches(text))
            .Select(plural => $"\"{plural.Value}\": English reads the singular after 1");

    /// <summary>Units that follow 1 and a larger number, where a word would have to take one number's form.</summary>
    public static IEnumerable<string> UnitFaults(
        TextTable table,
        int column,
        IReadOnlyDictionary<string, SortedSet<int>> units
    )
    {
        foreach (var (unit, numbers) in units.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            if (!numbers.Contains(1) || numbers.Count < 2 || !table.TryGetCell(unit, column, out string cell))
                continue;
            bool symbol = cell.EndsWith('.') || cell.Count(char.IsLetter) <= LongestUnitSymbol;
            if (!symbol)
            {
                yield return $"\"{unit}\" follows {string.Join(", ", numbers)}, "
                    + $"so \"{cell}\" must be a symbol or an abbreviation that suits every number";
            }
        }
    }

    /// <summary>Russian counters whose object is in the genitive plural, as though a number stood before it.</summary>
    public static IEnumerable<string> RussianCounterFaults(TextTable table, int column)
    {
        foreach (string key in table.Keys.Order(StringComparer.Ordinal))
        {
            if (!table.TryGetCell(key, column, out string cell))
                continue;
            foreach (Match counter in RussianCounter.Matches(cell))
            {
                string? noun = counter
                    .Groups["object"]
                    .Value.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                    .FirstOrDefault(word => !Prepositions.Contains(word.ToLowerInvariant()));
                if (noun is not null && !AccusativeEndings.Contains(char.ToLowerInvariant(noun[^1])))
                {
                    yield return $"\"{key}\" counts \"{noun}\" in the genitive; "
                        + "the object of the verb is the plural itself, as in \"Соберите сундуки: {x}\"";
                }
            }
        }
    }

    /// <summary>
    /// The whole numbers that the formatter puts before each unit of time, key by key. Each unit is looked up on its
    /// own, in the order written, though English shows some keys in the singular after 1.
    /// </summary>
    public static Dictionary<string, SortedSet<int>> UnitCounts()
    {
        Dictionary<string, SortedSet<int>> units = [];
        foreach (double seconds in Durations)
        {
            foreach (
                Func<double, string> format in (Func<double, string>[])[Formatter.DurationS, Formatter.DurationSFull]
            )
            {
                List<string> keys = [];
                S.KeyUsed = keys.Add;
                string text;
                try
                {
                    text = format(seconds);
                }
                finally
                {
                    S.KeyUsed = null;
                }
                foreach (var (counted, unit) in CountedUnit.Matches(text).Zip(keys))
                {
                    if (!units.TryGetValue(unit, out var numbers))
                        units[unit] = numbers = [];
                    numbers.Add(int.Parse(counted.Groups["count"].Value, CultureInfo.InvariantCulture));
                }
            }
        }
        return units;
    }

    /// <summary>The tool runs from the build output inside the source tree.</summary>
    private static string GlossaryFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            string glossaries = Path.Combine(folder.FullName, "content", "text", "glossary");
            if (Directory.Exists(glossaries))
                return glossaries;
        }
        return Path.Combine("content", "text", "glossary");
    }

    /// <summary>The faults of one column, given the numbers that each key is filled with.</summary>
    public static IEnumerable<string> Faults(
        TextTable table,
        int column,
        IReadOnlyDictionary<string, SortedSet<int>> counts,
        IReadOnlyCollection<string> terms
    )
    {
        foreach (var (key, numbers) in counts.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            if (!numbers.Contains(1) || numbers.Count < 2 || !table.TryGetCell(key, column, out string cell))
                continue;

            foreach (Match counted in CountedWord.Matches(cell))
            {
                string noun = counted.Groups[1].Value;
                if (counted.Groups[2].Length == 0 && terms.Any(term => IsFormOf(noun, term)))
                {
                    yield return $"\"{key}\" counts {string.Join(", ", numbers)} of \"{noun}\", "
                        + "which cannot agree with all of them";
                }
            }
        }
    }

    /// <summary>The words of the glossary's translations, lower case, leaving out asides and short words.</summary>
    public static string[] Terms(string glossary) =>
        [
            .. glossary
                .Split('\n')
                .Select(line => line.Split('|'))
                .Where(cells => cells.Length >= 4 && !cells[2].Contains("---"))
                .Skip(1)
                .SelectMany(cells => Word.Matches(Aside.Replace(cells[2], "")))
                .Select(word => word.Value.ToLowerInvariant())
                .Where(word => word.Length > ShortestStem)
                .Distinct(),
        ];

    /// <summary>Whether the word is the term, an inflection of it, or a compound that ends in either.</summary>
    public static bool IsFormOf(string word, string term)
    {
        string stem = Endings.Contains(term[^1]) ? term[..^1] : term;
        if (stem.Length < ShortestStem)
            stem = term;
        int at = word.ToLowerInvariant().LastIndexOf(stem, StringComparison.Ordinal);
        return at >= 0 && word.Length - at - stem.Length <= LongestEnding;
    }

    /// <summary>
    /// The whole numbers that the catalogue fills into "{x}", key by key: every level of every mod, with every spell,
    /// and every magnitude of every fate.
    /// </summary>
    public static Dictionary<string, SortedSet<int>> CatalogueCounts() => CatalogueCounts(out _);

    /// <param name="shownWithOne">Each key that is filled with 1, and the English text that shows it.</param>
    public static Dictionary<string, SortedSet<int>> CatalogueCounts(out Dictionary<string, string> shownWithOne)
    {
        Dictionary<string, SortedSet<int>> counts = [];
        Dictionary<string, string> withOne = [];
        shownWithOne = withOne;
        using var game = HeadlessGame.Start();
        var spells = game.J.itemDB.spellDefs.Keys.Append(ID.AllSpells).ToArray();
        foreach (var mod in game.J.modDB.modDefs.Values)
        {
            for (int level = 1; level <= mod.possibleComponents.Length; level++)
            {
                foreach (var spell in spells)
                    Collect(() => mod.ModDesc(level, spell, spell));
            }
        }
        foreach (
            var component in Enum.GetValues<ID>().Where(id => id.ToString().StartsWith("FC_", StringComparison.Ordinal))
        )
        {
            foreach (int magnitude in (int[])[-3, -2, -1, 1, 2, 3])
                Collect(() => FatesManager.GetComponentString(component, magnitude));
        }
        return counts;

        void Collect(Func<string> describe)
        {
            List<string> keys = [];
            Dictionary<string, int> filled = [];
            string text;
            S.KeyUsed = keys.Add;
            S.CountFilled = (key, count) => filled[key] = count;
            try
            {
                text = describe();
            }
            catch (Exception e) when (e is KeyNotFoundException or NullReferenceException or IndexOutOfRangeException)
            {
                return;
            }
            finally
            {
                S.KeyUsed = null;
                S.CountFilled = null;
            }
            foreach (string key in keys.Where(key => key.Contains("{x}", StringComparison.Ordinal)))
            {
                // English may word a count otherwise than its key, so a count is read off the text only when the
                // lookup did not tell it.
                if ((filled.TryGetValue(key, out int told) ? told : CountIn(key, text)) is int count)
                {
                    if (!counts.TryGetValue(key, out var numbers))
                        counts[key] = numbers = [];
                    numbers.Add(count);
                    if (count == 1)
                        withOne.TryAdd(key, text);
                }
            }
        }
    }

    /// <summary>The whole number that stands for "{x}" where the key's English shows in the text, if it does.</summary>
    private static int? CountIn(string key, string text)
    {
        var parts = Placeholder.Split(key);
        var marks = Placeholder.Matches(key);
        var pattern = Regex.Escape(parts[0]);
        for (int i = 0; i < marks.Count; i++)
        {
            bool last = i == marks.Count - 1 && parts[i + 1].Length == 0;
            pattern += (marks[i].Value, last) switch
            {
                ("{x}", false) => @"(?<x>\S+?)",
                ("{x}", true) => @"(?<x>\S+)",
                _ => ".*?",
            };
            pattern += Regex.Escape(parts[i + 1]);
        }
        var match = Regex.Match(text, pattern, RegexOptions.Singleline);
        return
            match.Success
            && int.TryParse(match.Groups["x"].Value.TrimStart('+', '-'), CultureInfo.InvariantCulture, out int count)
            ? count
            : null;
    }
}
