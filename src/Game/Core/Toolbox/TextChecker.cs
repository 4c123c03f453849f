using System.Text.RegularExpressions;
using LumarOrrivane.Engine.Ui.Widgets;

namespace LumarOrrivane.Core.Toolbox;

/// <summary>Cuts typed text back from its end until all that is left is allowed.</summary>
public static partial class TextChecker
{
    public static void Check(Label nameText) => CutBack(nameText, NameCharacters);

    /// <summary>Also lets through the letters of every script, with their marks, and common punctuation.</summary>
    public static void TextCheckerPunct(Label nameText) => CutBack(nameText, TextCharacters);

    [GeneratedRegex(@"^[a-zA-Z0-9\s_-]*$", RegexOptions.IgnoreCase)]
    private static partial Regex NameCharacters { get; }

    [GeneratedRegex(@"^[\w\s-.,'?!;:()<>]+$", RegexOptions.IgnoreCase)]
    private static partial Regex TextCharacters { get; }

    private static void CutBack(Label label, Regex allowed)
    {
        while (label.Text.Length > 0 && !allowed.IsMatch(label.Text))
            label.Text = label.Text[..^1];
    }
}
