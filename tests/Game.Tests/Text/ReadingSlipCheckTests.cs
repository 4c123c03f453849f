using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Playtest.Checks;
using LumarOrrivane.Text;

namespace LumarOrrivane.Tests.Text;

public sealed class ReadingSlipCheckTests
{
    private const string Key = "[Press any key]";
    private const string Button = "[Press any button]";

    [Theory]
    [InlineData(SystemLanguage.Russian, "Лумар - {icon_5}", "hyphen between spaces where \"—\"")]
    [InlineData(SystemLanguage.Polish, "Zresetuj grę - ostrożnie!", "hyphen between spaces where \"–\"")]
    [InlineData(SystemLanguage.Russian, "Лумар — {icon_5}", null)]
    [InlineData(SystemLanguage.Russian, "-30% к урону, полу-призрак", null)]
    [InlineData(SystemLanguage.Turkish, "{x} - {y}", null)]
    public void A_hyphen_between_spaces_is_a_slip_where_the_language_writes_a_dash(
        SystemLanguage language,
        string cell,
        string? fault
    )
    {
        var faults = ReadingSlipCheck.Faults(Table(("Go", language, cell)));

        if (fault is null)
            Assert.Empty(faults);
        else
            Assert.Contains(fault, Assert.Single(faults));
    }

    [Theory]
    [InlineData(
        "[Tekan tombol apa saja]",
        "[Tekan tombol apa saja]",
        "\"[Press any key]\" and \"[Press any button]\" both read"
    )]
    [InlineData("[Tekan tuts apa saja]", "[Tekan tombol apa saja]", null)]
    [InlineData("", "[Tekan tombol apa saja]", null)]
    public void Texts_shown_in_turn_in_one_place_must_read_differently(string key, string button, string? fault)
    {
        var table = Table((Key, SystemLanguage.Indonesian, key), (Button, SystemLanguage.Indonesian, button));

        var faults = ReadingSlipCheck.Faults(table);

        if (fault is null)
            Assert.Empty(faults);
        else
            Assert.StartsWith($"Indonesian: {fault}", Assert.Single(faults));
    }

    [Fact]
    public void Two_settings_rows_that_read_alike_are_found()
    {
        var table = Table(
            ("Floating Joysticks", SystemLanguage.Russian, "Плавающие стики"),
            ("Joystick Drift", SystemLanguage.Russian, "Плавающие стики")
        );

        Assert.Contains("\"Joystick Drift\"", Assert.Single(ReadingSlipCheck.Faults(table)));
    }

    private static TextTable Table(params (string Key, SystemLanguage Language, string Cell)[] rows) =>
        new(
            string.Join(
                '\n',
                rows.Select(row =>
                {
                    string[] cells = [row.Key, .. Enumerable.Repeat("", TextTable.Columns - 1)];
                    cells[S.ColumnOf(row.Language)] = row.Cell;
                    return string.Join('\t', cells);
                })
            )
        );
}
