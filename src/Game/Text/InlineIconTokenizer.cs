using System.Text.RegularExpressions;

namespace LumarOrrivane.Text;

/// <summary>Turns a text as labels draw it into the form the text table stores: "{icon_5}" and "{NL}".</summary>
public static partial class InlineIconTokenizer
{
    public const string LineBreak = "{NL}";

    [GeneratedRegex("""<sprite\s+name\s*=\s*"Inlines_(\d+)"\s*>""", RegexOptions.IgnoreCase)]
    private static partial Regex spriteTag { get; }

    /// <summary>Tags go first, so that one with a line break inside is still a single icon.</summary>
    public static string Tokenize(string source) =>
        spriteTag.Replace(source, "{icon_$1}").Replace("\r\n", "\n").Replace('\r', '\n').Replace("\n", LineBreak);
}
