using System.Text.RegularExpressions;
using LumarOrrivane.Engine.Ui.Widgets;

namespace LumarOrrivane.Core.Toolbox;

/// <summary>Cuts typed text back from its end until all that is left is allowed.</summary>
public static partial class TextChecker
{
    public static void Check(Label nameText) => CutBack(nameText, NameCharacters);

    /// <summary>Also lets through the letters of every script, with their marks, and common punctuation.</summary>
    public static void TextCheckerPunct(Label nameText) => CutBack(nameText, TextCharacters);

    // Each rule allows single characters, so what is left is the longest run of allowed ones at the start.
    [GeneratedRegex(@"^[a-zA-Z0-9\s_-]*", RegexOptions.IgnoreCase)]
    private static partial Regex NameCharacters { get; }

    [GeneratedRegex(@"^[\w\s-.,'?!;:()<>]*", RegexOptions.IgnoreCase)]
    private static partial Regex TextCharacters { get; }

    /// <summary>Sets the text once: a label measures itself whenever it is given a text.</summary>
    private static void CutBack(Label label, Regex allowedStart)
    {
        int allowed = allowedStart.Match(label.Text).Length;
        if (allowed < label.Text.Length)
            label.Text = label.Text[..allowed];
    }
}
