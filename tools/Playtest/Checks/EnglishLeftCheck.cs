using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Playtest.Shots;
using LumarOrrivane.Text;

namespace LumarOrrivane.Playtest.Checks;

/// <summary>
/// Finds English that reaches the screen in another language: a label, or a line of one, that reads as a row of the
/// table whose translation differs, such as a fixed word that the code never passed through the lookup.
/// </summary>
public static class EnglishLeftCheck
{
    /// <summary>Its translations differ from the English in nearly every row, and its script shares the letters.</summary>
    public const SystemLanguage Language = SystemLanguage.German;

    /// <summary>
    /// Plays every scene of the desktop edition in <see cref="Language"/>, and names what each left in English. A
    /// scene may change the language, so each picture is read against the language of the moment.
    /// </summary>
    public static IEnumerable<string> Faults(out int failedScenes)
    {
        Dictionary<int, HashSet<string>> english = [];
        SortedSet<string> faults = new(StringComparer.Ordinal);
        var options = new HeadlessOptions { Language = Language };
        failedScenes = ShotScene
            .All.Where(scene => !scene.Configure(options).Phone)
            .Count(scene =>
                !scene.TryPlay(
                    options,
                    develop: (_, shot) =>
                    {
                        if (S.currentIndex == 0 || scene.Staged(shot))
                            return;
                        if (!english.TryGetValue(S.currentIndex, out var texts))
                            english[S.currentIndex] = texts = EnglishOnlyTexts(S.TABLE, S.currentIndex);
                        faults.UnionWith(Faults(texts, shot));
                    }
                )
            );
        return faults;
    }

    /// <summary>The English of every row that reads otherwise in the column, as a label would show it.</summary>
    public static HashSet<string> EnglishOnlyTexts(TextTable table, int column) =>
        [
            .. table
                .Keys.Where(key => table.TryGetCell(key, column, out string cell) && cell.Length > 0 && cell != key)
                .Select(S.Detokenize)
                .Where(text => text.Any(char.IsLetter)),
        ];

    /// <summary>The shown labels whose text, or a line of it, is one of the English texts.</summary>
    public static IEnumerable<string> Faults(HashSet<string> english, string shot) =>
        Stage
            .TopLevel.SelectMany(node => node.GetAllInChildren<Label>())
            .Where(label => label.Enabled && label.Node.ActiveInScene)
            .SelectMany(label => label.Text.Split('\n').Prepend(label.Text).Distinct())
            .Where(english.Contains)
            .Select(text => $"{shot}: \"{text}\" is shown in English");
}
