using LumarOrrivane.Engine.Ui.Widgets;

namespace LumarOrrivane.Core.Toolbox;

/// <summary>Cuts typed text off at its first character that is not allowed.</summary>
public static class TextChecker
{
    public static void Check(Label nameText) =>
        KeepWhile(nameText, c => char.IsAsciiLetterOrDigit(c) || char.IsWhiteSpace(c) || c is '_' or '-');

    public static void TextCheckerPunct(Label nameText) =>
        KeepWhile(nameText, c => char.IsLetterOrDigit(c) || char.IsWhiteSpace(c) || "_-.,'?!;:()<>".Contains(c));

    private static void KeepWhile(Label label, Func<char, bool> allowed) =>
        label.Text = string.Concat(label.Text.TakeWhile(allowed));
}
