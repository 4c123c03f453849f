using System.Text.RegularExpressions;
using LumarOrrivane.Engine.Platform;

namespace LumarOrrivane.Text;

/// <summary>
/// The text lookup. Every text is written in English in the code and passes through <see cref="s(string)"/> when it
/// is shown. Placeholders are filled afterwards, so that each language puts them where it needs them.
/// </summary>
public static partial class S
{
    public const string MissingKeyWarning = "[Loc] Missing key:";

    /// <summary>The column that texts are shown in; 0 is English.</summary>
    public static int currentIndex;

    /// <summary>The language of each column of the table.</summary>
    private static readonly SystemLanguage[] index =
    [
        SystemLanguage.English,
        SystemLanguage.ChineseSimplified,
        SystemLanguage.Japanese,
        SystemLanguage.Korean,
        SystemLanguage.German,
        SystemLanguage.French,
        SystemLanguage.Spanish,
        SystemLanguage.Portuguese,
        SystemLanguage.Russian,
        SystemLanguage.Italian,
        SystemLanguage.Polish,
        SystemLanguage.Turkish,
        SystemLanguage.Thai,
        SystemLanguage.Indonesian,
        SystemLanguage.ChineseTraditional,
    ];

    /// <summary>Read on first use, which English never comes to.</summary>
    public static TextTable TABLE
    {
        get => field ??= TextTable.Load(Path.Combine(App.ContentFolder, "text.tsv"));
        set;
    }

    /// <summary>Told of every key that is looked up, in token form, for tools that check the table.</summary>
    public static Action<string>? KeyUsed { get; set; }

    [GeneratedRegex(@"\{icon_(\d+)\}")]
    private static partial Regex iconToken { get; }

    /// <summary>The text in the current language, or in English when it has no translation.</summary>
    public static string s(string key)
    {
        var english = InlineIconTokenizer.Tokenize(key);
        KeyUsed?.Invoke(english);
        if (currentIndex == 0)
            return Detokenize(English(english));

        if (!TABLE.TryGetCell(english, currentIndex, out var cell))
            Log.Warning($"{MissingKeyWarning} \"{english}\"");
        return Detokenize(cell.Length > 0 ? cell : English(english));
    }

    public static string s(string key, string lookFor, string? replaceWith) => s(key).Replace(lookFor, replaceWith);

    /// <summary>Fills "{button}".</summary>
    public static string s(string key, string? replaceWith) => s(key, "{button}", replaceWith);

    /// <summary>Fills "{x}".</summary>
    public static string sx(string key, string? replaceWith) => s(key, "{x}", replaceWith);

    /// <summary>Fills "{x}", then "{y}".</summary>
    public static string sxy(string key, string? x, string? y) => sx(key, x).Replace("{y}", y);

    /// <summary>Joins names into a list, with the separator that the language sets between them.</summary>
    public static string List(IEnumerable<string> items)
    {
        string? list = null;
        foreach (string item in items)
            list = list is null ? item : sxy("{x}, {y}", list, item);
        return list ?? "";
    }

    /// <summary>Turns the table's tokens into the tags and line breaks that labels draw.</summary>
    public static string Detokenize(string source) =>
        iconToken.Replace(source, "<sprite name=\"Inlines_$1\">").Replace(InlineIconTokenizer.LineBreak, "\n");

    /// <summary>
    /// The column of the system's language, asked anew each time. Unlike <see cref="currentIndex"/> it ignores what
    /// the player has chosen.
    /// </summary>
    public static int CurrentIndex => ColumnOf(App.Language);

    /// <summary>What a new profile's language setting starts at.</summary>
    public static int GetDefaultLanguageIndex() => CurrentIndex;

    public static SystemLanguage LanguageOf(int column) => index[column];

    public static int ColumnOf(SystemLanguage language) =>
        language == SystemLanguage.Chinese
            ? ColumnOf(SystemLanguage.ChineseSimplified)
            : Math.Max(0, Array.IndexOf(index, language));

    /// <summary>Applies the language of the settings; the last step of building a composition root.</summary>
    public static void OneShotLanguageSetup() => LanguageChanger.OneShotLanguageSetup();
}
