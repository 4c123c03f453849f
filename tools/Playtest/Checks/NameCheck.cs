using System.Globalization;
using System.Text;
using LumarOrrivane.Build.Fates;
using LumarOrrivane.Core;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Hud.Help;
using LumarOrrivane.Meta.Tree;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Playtest.Checks;

/// <summary>
/// Finds names that a player could not tell apart, or could not match up: two of the game's names that a language
/// translates alike, one name that stands whole inside another although their English shares no word, and a mod that
/// goes by one word on gear and another in the guide or the glossary.
/// </summary>
public static class NameCheck
{
    /// <summary>The languages after English, as their files are named.</summary>
    private static readonly string[] Codes = "zh_CN ja ko de fr es pt_BR ru it pl tr th id zh_TW".Split(' ');

    /// <summary>A mod's name on gear, and the guide topic that explains it. Their keys may differ in form.</summary>
    public sealed record ModName(string Gear, GuideTopic? Topic);

    /// <summary>The game's names: each a key of the table, and never two alike.</summary>
    public sealed record Catalogue(string[] Names, ModName[] Mods);

    /// <summary>
    /// What a player meets side by side: archetypes, wizards, spells, trinkets and traits, mods and sigils, dashes,
    /// flasks, fates and the words of generated ones, runes, sigil sets, enemies, achievements and the nodes of the
    /// Lumar Core.
    /// </summary>
    public static Catalogue Read(J j)
    {
        var info = j.itemDB.basicInfos;
        IEnumerable<string> Named(IEnumerable<ID> ids) => ids.Select(id => info[id].myName);

        string[] names =
        [
            .. j.wizardDB.archetypes.Values.Select(archetype => archetype.myName),
            .. Named(j.wizardDB.wizards.Keys),
            .. Named(j.itemDB.spellDefs.Keys),
            .. Named(j.trinketDB.trinketDefs.Keys),
            .. j.modDB.modDefs.Values.Select(mod => mod.myName),
            .. Named(j.dashDB.dashes.Keys),
            .. Named(j.flaskDB.flasks.Keys),
            .. Named(j.mobDB.mobDefs.Keys),
            .. Named(j.achievementManager.achievements.Keys),
            .. FatesManager.Names,
            .. Named(info.Keys.Where(id => IsRuneOrSigilSet(id.ToString()))),
            .. CoreCatalogue.Names,
        ];

        ModName[] mods =
        [
            .. j.modDB.modDefs.Values.Select(mod => new ModName(
                mod.myName,
                Array.Find(GuideText.Topics, topic => Explains(topic, mod.myName))
            )),
        ];
        // A node that unlocks "Dash Shrines" names the "Dash Shrine" itself, and many languages have no plural.
        HashSet<string> distinct = [.. names.Where(name => name.Length > 0)];
        distinct.RemoveWhere(name => name.EndsWith('s') && distinct.Contains(name[..^1]));
        return new([.. distinct], mods);
    }

    private static bool IsRuneOrSigilSet(string id) =>
        id.StartsWith("Rune", StringComparison.Ordinal) || id.StartsWith("SigilSet", StringComparison.Ordinal);

    /// <summary>A topic explains a mod whose name is its heading, or a form of it: "Echo" explains "Echoing".</summary>
    private static bool Explains(GuideTopic topic, string mod) =>
        mod.StartsWith(topic.Heading, StringComparison.Ordinal)
        && mod[topic.Heading.Length..].All(char.IsLower)
        && topic.Heading.Length > 0;

    /// <summary>The glossaries are not baked: they are read from the sources that the tool was built from.</summary>
    public static string GlossaryFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            string glossaries = Path.Combine(folder.FullName, "content", "text", "glossary");
            if (Directory.Exists(glossaries))
                return glossaries;
        }
        throw new DirectoryNotFoundException($"No content/text/glossary above {AppContext.BaseDirectory}");
    }

    /// <summary>The words that each language's glossary fixes, by English term, read from the folder of glossaries.</summary>
    public static Dictionary<int, Dictionary<string, string>> ReadGlossaries(string folder)
    {
        Dictionary<int, Dictionary<string, string>> glossaries = [];
        for (int column = 1; column < TextTable.Columns; column++)
        {
            string path = Path.Combine(folder, Codes[column - 1] + ".md");
            if (File.Exists(path))
                glossaries[column] = Glossary(File.ReadAllLines(path));
        }
        return glossaries;
    }

    /// <summary>
    /// The terms of a glossary's table. A row may list several terms, parted by commas, and then gives as many words
    /// in the same order; a row whose counts differ gives several words for one term and fixes none.
    /// </summary>
    public static Dictionary<string, string> Glossary(IEnumerable<string> lines)
    {
        Dictionary<string, string> terms = new(StringComparer.Ordinal);
        bool belowHeading = false;
        foreach (string line in lines)
        {
            string[] cells = line.Split('|', StringSplitOptions.TrimEntries);
            if (cells is not ["", string english, string word, ""])
            {
                belowHeading = false;
                continue;
            }
            if (!belowHeading)
            {
                belowHeading = english.StartsWith("---", StringComparison.Ordinal);
                continue;
            }
            string[] englishTerms = english.Split(',', StringSplitOptions.TrimEntries);
            string[] words = word.Split(',', StringSplitOptions.TrimEntries);
            if (englishTerms.Length == words.Length)
            {
                foreach (var (term, translation) in englishTerms.Zip(words))
                    terms.TryAdd(term, translation);
            }
        }
        return terms;
    }

    /// <summary>One line for each fault, led by the language.</summary>
    public static IEnumerable<string> Faults(
        TextTable table,
        Catalogue catalogue,
        IReadOnlyDictionary<int, Dictionary<string, string>> glossaries
    ) =>
        Enumerable
            .Range(1, TextTable.Columns - 1)
            .SelectMany(column =>
                Faults(table, column, catalogue, glossaries.GetValueOrDefault(column) ?? [])
                    .Select(fault => $"{S.LanguageOf(column)}: {fault}")
            );

    public static IEnumerable<string> Faults(
        TextTable table,
        int column,
        Catalogue catalogue,
        IReadOnlyDictionary<string, string> glossary
    )
    {
        string Shown(string key) => Translation(table, key, column);

        var alike = catalogue.Names.GroupBy(name => Fold(Shown(name))).Where(group => group.Count() > 1);
        foreach (var names in alike)
            yield return $"{Quoted(names)} are {(names.Count() == 2 ? "both" : "all")} \"{Shown(names.First())}\"";

        foreach (var (inner, outer) in Nested(catalogue.Names, Shown, S.LanguageOf(column)))
        {
            yield return $"\"{inner}\" (\"{Shown(inner)}\") stands whole in \"{outer}\" (\"{Shown(outer)}\"), "
                + "though their English shares no word";
        }

        foreach (var (gear, topic) in catalogue.Mods.Distinct())
        {
            string[] keys = topic is null || topic.Heading == gear ? [gear] : [gear, topic.Heading];
            foreach (string key in keys)
            {
                if (glossary.TryGetValue(key, out string? word) && Fold(word) != Fold(Shown(key)))
                    yield return $"\"{key}\" is \"{Shown(key)}\", but the glossary has \"{word}\"";
            }
            if (topic is null)
                continue;

            string heading = Shown(topic.Heading);
            if (Fold(Shown(gear)) != Fold(heading))
                yield return $"the mod \"{gear}\" is \"{Shown(gear)}\" on gear, but \"{heading}\" in the guide";
            if (!Fold(Shown(topic.Body)).Contains(Fold(heading), StringComparison.Ordinal))
                yield return $"the guide on \"{topic.Heading}\" never calls it \"{heading}\"";
        }
    }

    /// <summary>
    /// Pairs of names where the whole of one translation is a word or a run of words of the other's, so that the player
    /// reads the longer as a kind of the shorter, while the English tells them apart. Chinese and Japanese put no space
    /// between words, so there any stretch of two characters or more counts.
    /// </summary>
    private static IEnumerable<(string Inner, string Outer)> Nested(
        string[] names,
        Func<string, string> shown,
        SystemLanguage language
    )
    {
        bool unspaced =
            language
            is SystemLanguage.Japanese
                or SystemLanguage.ChineseSimplified
                or SystemLanguage.ChineseTraditional;
        var translated = names
            .Select(name =>
                (
                    Name: name,
                    Text: string.Join(' ', Words(shown(name))),
                    Folded: Fold(shown(name)),
                    English: Words(name)
                )
            )
            .Where(name => name.Text.Length > 0)
            .ToArray();
        foreach (var inner in translated)
        {
            if (unspaced && inner.Text.Length < ShortestUnspacedName)
                continue;
            foreach (var outer in translated)
            {
                // Names that read alike are told above.
                if (outer.Folded == inner.Folded || ShareAWord(inner.English, outer.English))
                    continue;
                if (StandsIn(inner.Text, outer.Text, unspaced) || HeadsACompoundIn(inner.Text, outer.Text, language))
                    yield return (inner.Name, outer.Name);
            }
        }
    }

    /// <summary>
    /// Whether the words of <paramref name="inner"/> are a run of the words of <paramref name="outer"/>, both parted by
    /// single spaces. Where words are not spaced, a run of ideographs or kana may also begin or end inside a word.
    /// </summary>
    private static bool StandsIn(string inner, string outer, bool unspaced)
    {
        for (
            int at = outer.IndexOf(inner, StringComparison.Ordinal);
            at >= 0;
            at = outer.IndexOf(inner, at + 1, StringComparison.Ordinal)
        )
        {
            int end = at + inner.Length;
            bool opens =
                at == 0 || outer[at - 1] == ' ' || unspaced && IsUnspaced(inner[0]) && IsUnspaced(outer[at - 1]);
            bool closes =
                end == outer.Length || outer[end] == ' ' || unspaced && IsUnspaced(inner[^1]) && IsUnspaced(outer[end]);
            if (opens && closes)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Whether <paramref name="inner"/> heads a run of the words of <paramref name="outer"/> in the form that a noun
    /// takes at the end of a compound name: Turkish "Hücum" in "Kılıç Hücumu", or, with its last consonant softened,
    /// "Hasat" in "Ruh Hasadı". Elsewhere a longer word that begins with a name is another word built on it ("Lenteur"
    /// on "Lent"), which the player does not read as the name.
    /// </summary>
    private static bool HeadsACompoundIn(string inner, string outer, SystemLanguage language)
    {
        if (language != SystemLanguage.Turkish)
            return false;
        string[] innerWords = inner.Split(' ');
        string[] outerWords = outer.Split(' ');
        string[] heads = TurkishHeadForms(innerWords[^1]);
        for (int at = 0; at + innerWords.Length <= outerWords.Length; at++)
        {
            int last = at + innerWords.Length - 1;
            if (innerWords[..^1].SequenceEqual(outerWords[at..last]) && heads.Contains(outerWords[last]))
                return true;
        }
        return false;
    }

    /// <summary>
    /// A Turkish noun at the end of a compound takes "-(s)ı" in one of its four vowels, or "-ları" for more than one,
    /// and a last p, ç, t or k may soften before the vowel: "kitabı", "ağacı", "hasadı", "ağırlığı", "rengi".
    /// </summary>
    private static string[] TurkishHeadForms(string noun)
    {
        const string vowels = "aeıioöuü";
        if (noun.Length == 0)
            return [];
        if (vowels.Contains(noun[^1]))
            return [.. "ıiuü".Select(vowel => $"{noun}s{vowel}"), noun + "ları", noun + "leri"];

        string[] stems = Softened(noun) is string softened ? [noun, softened] : [noun];
        return [.. stems.SelectMany(stem => "ıiuü".Select(vowel => stem + vowel)), noun + "ları", noun + "leri"];
    }

    private static string? Softened(string noun) =>
        noun[^1] switch
        {
            'p' => noun[..^1] + 'b',
            'ç' => noun[..^1] + 'c',
            't' => noun[..^1] + 'd',
            'k' when noun.Length > 1 && noun[^2] == 'n' => noun[..^1] + 'g',
            'k' => noun[..^1] + 'ğ',
            _ => null,
        };

    /// <summary>Kana and ideographs, which Chinese and Japanese write without spaces between words.</summary>
    private static bool IsUnspaced(char c) => c is >= '\u2e80' and <= '\u9fff' or >= '\uf900' and <= '\ufaff';

    /// <summary>One character of Chinese or Japanese is a syllable of many words, not yet a name.</summary>
    private const int ShortestUnspacedName = 2;

    /// <summary>Little words that any two names may share without being akin.</summary>
    private static readonly HashSet<string> LinkingWords = ["the", "and", "for", "with"];

    /// <summary>
    /// Two English names are akin when they share a word, a stem ("Alchemic", "Alchemy Kit") or one holds the other's
    /// word in a compound ("Spellchain", "Harmonic Chain").
    /// </summary>
    private static bool ShareAWord(string[] first, string[] second) =>
        first.Any(a => !LinkingWords.Contains(a) && second.Any(b => Akin(a, b)));

    private const int ShortestStem = 5;

    private const int ShortestCompoundPart = 4;

    private static bool Akin(string a, string b)
    {
        int shared = 0;
        while (shared < Math.Min(a.Length, b.Length) && a[shared] == b[shared])
            shared++;
        if (shared == Math.Min(a.Length, b.Length))
            return shared >= 3;
        if (shared >= ShortestStem)
            return true;
        var (shorter, longer) = a.Length < b.Length ? (a, b) : (b, a);
        return shorter.Length >= ShortestCompoundPart && longer.Contains(shorter, StringComparison.Ordinal);
    }

    /// <summary>
    /// The words of a text, lower case: its runs of letters, marks and digits. Spaces, U+200B, hyphens, apostrophes and
    /// marks such as "{x}" part them.
    /// </summary>
    private static string[] Words(string text)
    {
        List<string> words = [];
        var word = new StringBuilder();
        foreach (var rune in text.Normalize(NormalizationForm.FormC).EnumerateRunes())
        {
            if (
                Rune.IsLetterOrDigit(rune)
                || Rune.GetUnicodeCategory(rune)
                    is UnicodeCategory.NonSpacingMark
                        or UnicodeCategory.SpacingCombiningMark
            )
            {
                word.Append(Rune.ToLowerInvariant(rune));
                continue;
            }
            if (word.Length > 0)
                words.Add(word.ToString());
            word.Clear();
        }
        if (word.Length > 0)
            words.Add(word.ToString());
        return [.. words];
    }

    /// <summary>What the player sees: an empty cell shows the English.</summary>
    private static string Translation(TextTable table, string key, int column)
    {
        string token = InlineIconTokenizer.Tokenize(key);
        return table.TryGetCell(token, column, out string cell) && cell.Length > 0 ? cell : token;
    }

    private static string Quoted(IEnumerable<string> names) =>
        string.Join(" and ", names.Select(name => $"\"{name}\""));

    /// <summary>Blind to case, to spaces and to the marks where Thai may break a line.</summary>
    private static string Fold(string text)
    {
        var folded = new StringBuilder();
        foreach (var rune in text.Normalize(NormalizationForm.FormC).EnumerateRunes())
        {
            if (!Rune.IsWhiteSpace(rune) && Rune.GetUnicodeCategory(rune) != UnicodeCategory.Format)
                folded.Append(Rune.ToLowerInvariant(rune));
        }
        return folded.ToString();
    }
}
