using System.Text.RegularExpressions;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Text;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Text;

namespace LumarOrrivane.Playtest.Checks;

/// <summary>
/// What a change of language left behind on screen: a text of the old language, or a label that lost an icon, a
/// button's glyph or a key's name. Take a <see cref="Before"/> the change, and compare after it.
/// </summary>
public sealed partial class LanguageLeftovers
{
    /// <summary>By the old column and the new: the table does not change, and a check asks for the same pairs often.</summary>
    private static readonly Dictionary<(int Old, int New), HashSet<string>> OldWords = [];

    private readonly HashSet<string> oldWords;
    private readonly HashSet<string> keyNames;
    private readonly Dictionary<Node, Marked> marks;

    private LanguageLeftovers(HashSet<string> oldWords, HashSet<string> keyNames)
    {
        (this.oldWords, this.keyNames) = (oldWords, keyNames);
        marks = MarksShown();
    }

    /// <summary>What parts a text into the words that a label would show of it.</summary>
    [GeneratedRegex(@"\{[^}]*\}|<[^>]*>|[\s\d%+\-:()\[\].,!?/""'«»„“”]+")]
    private static partial Regex Separators { get; }

    [GeneratedRegex(@"<[^>]*>")]
    private static partial Regex Tag { get; }

    /// <summary>An icon, or a green text that may be a key's name.</summary>
    [GeneratedRegex(@"<sprite[^>]*>|<color=green>(?<key>[^<]*)</color>")]
    private static partial Regex Mark { get; }

    /// <summary>Notes what is on screen, in the current language, before a change to the column.</summary>
    public static LanguageLeftovers Before(int newColumn)
    {
        var pair = (S.currentIndex, newColumn);
        if (!OldWords.TryGetValue(pair, out var words))
            OldWords[pair] = words = WordsOnlyIn(pair.currentIndex, newColumn);
        return new(words, KeyNames());
    }

    /// <summary>Each label on screen that shows a word of the old language, or lost an icon or key that it showed.</summary>
    public IEnumerable<string> Find() =>
        ShownTexts()
            .Where(shown => oldWords.Any(Untagged(shown.Text).Contains))
            .Select(shown => $"{shown.Node}: {shown.Text}")
            .Concat(MarksLost());

    /// <summary>
    /// Icons and keys that a label showed and its counterpart does not show now. A mark that comes back on another
    /// label is still lost, for the player looks for it where it was.
    /// </summary>
    private IEnumerable<string> MarksLost()
    {
        var now = MarksShown();
        var nowByPlace = now.Values.ToDictionary(label => label.Place);
        return marks
            .SelectMany(label =>
                Without(label.Value.Marks, Counterpart(label.Key, label.Value.Place, now, nowByPlace)?.Marks)
                    .Select(mark => $"{label.Value.Path}: lost {mark}")
            )
            .ToList();
    }

    /// <summary>
    /// What stands now for a label that was read before: the label itself where it stood, else what stands there now,
    /// as when a list is laid out anew from its pool, else the label itself wherever it went, as when a row above it
    /// was taken away.
    /// </summary>
    private static Marked? Counterpart(
        Node node,
        string place,
        Dictionary<Node, Marked> now,
        Dictionary<string, Marked> nowByPlace
    )
    {
        var same = now.GetValueOrDefault(node);
        if (same?.Place == place)
            return same;
        return nowByPlace.GetValueOrDefault(place) ?? same;
    }

    /// <summary>The marks of a label, and where it stood when they were read: by name and by number.</summary>
    private sealed record Marked(string Path, string Place, List<string> Marks);

    /// <summary>The marks of the first list that the second, counted one for one, does not hold.</summary>
    private static List<string> Without(List<string> marks, List<string>? others)
    {
        List<string> left = [.. marks];
        foreach (string mark in others ?? [])
            left.Remove(mark);
        return left;
    }

    /// <summary>The path of a node by the number of each step among its siblings, which a rebuilt list keeps.</summary>
    private static string Place(Node node) =>
        node.Parent is null
            ? $"{Stage.TopLevel.TakeWhile(top => top != node).Count()}"
            : $"{Place(node.Parent)}/{node.ChildIndex}";

    /// <summary>Tags and icons are no words, though some share their letters.</summary>
    private static string Untagged(string text) => Tag.Replace(text, "\n");

    /// <summary>
    /// The words of the old language's texts that no text of the new language holds, so that a label showing one has
    /// kept an old text. Words of the scripts without spaces may be short.
    /// </summary>
    private static HashSet<string> WordsOnlyIn(int oldColumn, int newColumn)
    {
        string newTexts = string.Join('\n', S.TABLE.Keys.Select(key => Cell(key, newColumn)));
        return
        [
            .. S
                .TABLE.Keys.Where(key => Cell(key, oldColumn) != Cell(key, newColumn))
                .SelectMany(key => Separators.Split(Cell(key, oldColumn)))
                .Where(word => word.Length >= 4 || (word.Length >= 2 && word.Any(c => c >= '\u2E80')))
                .Where(word => !newTexts.Contains(word, StringComparison.Ordinal)),
        ];
    }

    private static string Cell(string key, int column) =>
        S.TABLE.TryGetCell(key, column, out var cell) && cell.Length > 0 ? cell : key;

    /// <summary>The icons, button glyphs and key names of each label on screen, which a translation keeps.</summary>
    private Dictionary<Node, Marked> MarksShown() =>
        ShownTexts()
            .Select(shown => (shown.Node, Marks: MarksOf(shown.Text)))
            .Where(shown => shown.Marks.Count > 0)
            .ToDictionary(
                shown => shown.Node,
                shown => new Marked(shown.Node.ToString(), Place(shown.Node), shown.Marks)
            );

    private List<string> MarksOf(string text) =>
        [
            .. Mark.Matches(text)
                .Where(mark => !mark.Groups["key"].Success || keyNames.Contains(mark.Groups["key"].Value))
                .Select(mark => mark.Value),
        ];

    /// <summary>What the keys are called now, after the player's layout: the game shows a bound key in green.</summary>
    private static HashSet<string> KeyNames() =>
        [.. Enum.GetValues<Key>().Where(key => key != Key.None).Select(key => Devices.Keyboard[key].ShortName)];

    /// <summary>
    /// The labels that draw something, as the canvas and the world paint them. A label off screen or cut off by a
    /// mask is read all the same: a scroll or a pan of the core tree shows it with no new text.
    /// </summary>
    private static IEnumerable<(Node Node, string Text)> ShownTexts() =>
        ShownLabels()
            .Select(label => (label.Node, label.Text))
            .Concat(
                Stage
                    .TopLevel.SelectMany(node => node.GetAllInChildren<WorldLabel>())
                    .Where(label => label.Enabled && label.Node.ActiveInScene && label.Alpha > 0)
                    .Select(label => (label.Node, label.Text))
            );

    /// <summary>The canvas's labels that draw something, on screen or not.</summary>
    public static IEnumerable<Label> ShownLabels() =>
        Stage
            .TopLevel.SelectMany(node => node.GetAllInChildren<Label>())
            .Where(label => label.Enabled && label.Node.ActiveInScene && label.Alpha > 0 && !Faded(label.Node));

    /// <summary>Whether a group on the node or above it is wholly transparent, as a closed screen that waits is.</summary>
    private static bool Faded(Node? node) =>
        node is not null
        && (
            node.Components.Any(component => component is UiGroup { Enabled: true, Alpha: <= 0 }) || Faded(node.Parent)
        );
}
