using System.Globalization;
using System.Text;
using LumarOrrivane.Build.Fates;
using LumarOrrivane.Core;
using LumarOrrivane.Hud.Help;
using LumarOrrivane.Meta.Tree;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Playtest.Checks;

/// <summary>
/// Finds names that a player could not tell apart, or could not match up: two of the game's names that a language
/// translates alike, and a mod that goes by one word on gear and another in the guide or the glossary.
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
    /// flasks, fates and the words of generated ones, runes, sigil sets, enemies and the nodes of the Lumar Core.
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
