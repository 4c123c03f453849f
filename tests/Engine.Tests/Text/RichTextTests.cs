/*
 * Checks how tags in a text become styled spans. Each parsed span is turned into its text followed
 * by its style words, and the spans are joined with bars, so a whole parse compares as one string.
 */
using LumarOrrivane.Engine.Text;

namespace LumarOrrivane.Engine.Tests.Text;

public sealed class RichTextTests
{
    [Theory]
    [InlineData("a<b>b<i>c</b>d", "a|b:bold|c:bold:italic|d:italic")]
    [InlineData("<color=#ff0000>a<color=#0000ff>b</color>c</color>d", "a:ff0000|b:0000ff|c:ff0000|d")]
    [InlineData("<alpha=#00>a</color>b", "a:clear|b")]
    [InlineData("<color=#ff0000><alpha=#00>a</color>b", "a:ff0000:clear|b")]
    [InlineData("<size=20>a<size=30>b</size>c</size></size>d", "a:20|b:30|c:20|d")]
    [InlineData("1<sprite name=\"Inlines_5\">2", "1|Inlines_5:sprite|2")]
    [InlineData("1 < 2 <b>x", "1 < 2 |x:bold")]
    [InlineData("<wave>a</wave><color=#12>b<size=big><>c<b", "<wave>a</wave><color=#12>b<size=big><>c<b")]
    public void Tags_style_their_text_and_anything_else_shows_as_written(string text, string expected)
    {
        var spans = new RichTextParser().Parse(text).Select(span => Describe(text, span));

        Assert.Equal(expected, string.Join('|', spans));
    }

    private static string Describe(string text, TextSpan span)
    {
        string?[] words =
        [
            text.Substring(span.Start, span.Length),
            span.IsSprite ? "sprite" : null,
            span.Style.Bold ? "bold" : null,
            span.Style.Italic ? "italic" : null,
            span.Style.Rgb?.ToString("x6"),
            span.Style.Alpha == 0 ? "clear" : null,
            span.Style.Size?.ToString("0"),
        ];
        // OfType drops the nulls, so only styles that apply are named.
        return string.Join(':', words.OfType<string>());
    }
}
