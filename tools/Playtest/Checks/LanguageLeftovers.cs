using System.Text.RegularExpressions;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Text;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Text;

namespace LumarOrrivane.Playtest.Checks;

/// <summary>
/// What a change of language left behind on screen: a text of the old language, or a label that lost an icon or a
/// button's glyph. Take a <see cref="Before"/> the change, and compare after it.
/// </summary>
public sealed partial class LanguageLeftovers
{
    /// <summary>By the old column and the new: the table does not change, and a check asks for the same pairs often.</summary>
    private static readonly Dictionary<(int Old, int New), HashSet<string>> OldWords = [];

    private readonly HashSet<string> oldWords;
    private readonly Dictionary<Node, string> icons;

    private LanguageLeftovers(HashSet<string> oldWords, Dictionary<Node, string> icons) =>
        (this.oldWords, this.icons) = (oldWords, icons);

    /// <summary>What parts a text into the words that a label would show of it.</summary>
    [GeneratedRegex(@"\{[^}]*\}|<[^>]*>|[\s\d%+\-:()\[\].,!?/""'«»„“”]+")]
    private static partial Regex Separators { get; }

    [GeneratedRegex(@"<[^>]*>")]
    private static partial Regex Tag { get; }

    [GeneratedRegex(@"<sprite[^>]*>")]
    private static partial Regex IconTag { get; }

    /// <summary>Notes what is on screen, in the current language, before a change to the column.</summary>
    public static LanguageLeftovers Before(int newColumn)
    {
        var pair = (S.currentIndex, newColumn);
        if (!OldWords.TryGetValue(pair, out var words))
            OldWords[pair] = words = WordsOnlyIn(pair.currentIndex, newColumn);
        return new(words, IconsShown());
    }

    /// <summary>Each label on screen that shows a word of the old language, or lost an icon that it showed.</summary>
    public IEnumerable<string> Find() =>
        ShownTexts()
            .Where(shown => oldWords.Any(Untagged(shown.Text).Contains))
            .Select(shown => $"{shown.Node}: {shown.Text}")
            .Concat(IconsLost());

    /// <summary>
    /// Icons that were on screen and are not now. They are counted over the whole screen, which may rebuild its rows
    /// in a new order.
    /// </summary>
    private IEnumerable<string> IconsLost()
    {
        var now = IconsShown().Values.SelectMany(Tags).ToList();
        foreach (var (node, tags) in icons)
        {
            foreach (string tag in Tags(tags))
            {
                if (!now.Remove(tag))
                    yield return $"{node}: lost {tag}";
            }
        }
    }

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

    /// <summary>The icons and button glyphs of each label on screen, which a translation keeps.</summary>
    private static Dictionary<Node, string> IconsShown() =>
        ShownTexts()
            .Select(shown => (shown.Node, Icons: IconsOf(shown.Text)))
            .Where(shown => shown.Icons.Length > 0)
            .ToDictionary(shown => shown.Node, shown => shown.Icons);

    private static string IconsOf(string text) => string.Concat(Tags(text));

    private static IEnumerable<string> Tags(string text) => IconTag.Matches(text).Select(tag => tag.Value);

    /// <summary>The labels that draw something, as the canvas paints them.</summary>
    private static IEnumerable<(Node Node, string Text)> ShownTexts() =>
        Stage.TopLevel.SelectMany(node =>
            node.GetAllInChildren<Label>()
                .Where(label => label.Enabled && label.Node.ActiveInScene && label.Alpha > 0 && !Faded(label.Node))
                .Select(label => (label.Node, label.Text))
                .Concat(
                    node.GetAllInChildren<WorldLabel>()
                        .Where(label => label.Enabled && label.Node.ActiveInScene)
                        .Select(label => (label.Node, label.Text))
                )
        );

    /// <summary>Whether a group on the node or above it is wholly transparent, as a closed screen that waits is.</summary>
    private static bool Faded(Node? node) =>
        node is not null
        && (
            node.Components.Any(component => component is UiGroup { Enabled: true, Alpha: <= 0 }) || Faded(node.Parent)
        );
}
