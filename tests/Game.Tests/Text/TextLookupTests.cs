/*
 * Checks how S turns a key into shown text: finding the row, falling back to English, choosing a
 * plural and filling in values. The constructor puts a small table, the German column and a log
 * listener into static state, and Dispose takes them out again. xUnit makes a new instance for
 * each case, so a test may change the column freely.
 */
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Text;

namespace LumarOrrivane.Tests.Text;

public sealed class TextLookupTests : IDisposable
{
    private const string Gold = "<sprite name=\"Inlines_21\">";

    private readonly List<string> warnings = [];

    public TextLookupTests()
    {
        // The rows end in both "\r\n" and "\n", so the parser has to accept either. The four tabs
        // put the German text in column 4, and the second row's German cell is blank.
        S.TABLE = new TextTable(
            "Pay {x} {icon_21}{NL}now\t\t\t\tJetzt{NL}{x} {icon_21} zahlen\r\nUntranslated\t\t\t\t\n"
                + "Beat {x} Zone.\t\t\t\tZonen: {x}.\n"
        );
        S.currentIndex = S.ColumnOf(SystemLanguage.German);
        Log.Logged += Record;
    }

    public void Dispose()
    {
        // The event is static, so a listener left on it would go on recording the logs of later
        // tests.
        Log.Logged -= Record;
        S.currentIndex = 0;
        S.TABLE = null!;
    }

    [Theory]
    [InlineData("Pay {x} {icon_21}{NL}now")]
    [InlineData("Pay {x} " + Gold + "\nnow")]
    [InlineData("Pay {x} <SPRITE\n name = \"inlines_21\" >\r\nnow")]
    [InlineData("Pay {x} {icon_21}\rnow")]
    public void Every_spelling_of_icons_and_line_breaks_finds_the_same_row(string key)
    {
        Assert.Equal($"Jetzt\n5 {Gold} zahlen", S.sx(key, "5"));

        // English gives back the normal form as well, however the key was spelt.
        S.currentIndex = 0;
        Assert.Equal($"Pay 5 {Gold}\nnow", S.sx(key, "5"));
        Assert.Empty(warnings);
    }

    [Fact]
    public void Only_a_key_without_a_row_is_warned_about()
    {
        Assert.Equal("", S.s(""));
        // A row with a blank cell falls back to its key in silence; only the lookup below, which
        // has no row, is logged, with its line break written as {NL}.
        Assert.Equal("Untranslated", S.s("Untranslated"));
        Assert.Equal("No\nrow", S.s("No\nrow"));

        Assert.Equal(["[Loc] Missing key: \"No{NL}row\""], warnings);
    }

    [Theory]
    [InlineData(0, 1, "Beat 1 Zone.")]
    [InlineData(0, 2, "Beat 2 Zones.")]
    [InlineData(4, 1, "Zonen: 1.")]
    [InlineData(4, 2, "Zonen: 2.")]
    public void Only_English_changes_its_words_with_the_count(int column, int count, string text)
    {
        S.currentIndex = column;

        // The plural text has no row of its own. German is still found for a count of 2, so the
        // lookup goes by the singular key.
        Assert.Equal(text, S.Counted("Beat {x} Zone.", count, other: "Beat {x} Zones."));
        Assert.Empty(warnings);
    }

    [Fact]
    public void Values_go_in_after_the_lookup_and_are_left_as_they_are()
    {
        // A second pass over the filled text would turn "{NL}" into a line break or fill the "{x}"
        // again.
        Assert.Equal("{NL} and {x}", S.sxy("{x} and {y}", "{NL}", "{x}"));
        Assert.Equal("Press ", S.s("Press {button}", null));
    }

    [Theory]
    [InlineData(SystemLanguage.Chinese, 1)]
    [InlineData(SystemLanguage.Portuguese, 7)]
    [InlineData(SystemLanguage.ChineseTraditional, 14)]
    [InlineData(SystemLanguage.Other, 0)]
    public void The_system_language_picks_a_column(SystemLanguage language, int column) =>
        Assert.Equal(column, S.ColumnOf(language));

    /// <summary>
    /// The level is ignored, so an empty list means that nothing at all was logged.
    /// </summary>
    private void Record(string message, string stack, LogLevel level) => warnings.Add(message);
}
