/*
 * Checks the text that Formatter gives for numbers, percentages and durations, with a table of
 * inputs and expected strings for each method. The rows sit near the points where rounding, suffix
 * or unit changes. xUnit builds a new instance for each row, so the constructor runs
 * Formatter.Init ahead of every case.
 */
using System.Globalization;
using LumarOrrivane.Hud.Formatting;

namespace LumarOrrivane.Tests.Hud;

public sealed class FormatterTests
{
    public FormatterTests() => Formatter.Init();

    /// <summary>
    /// Below a thousand halves round to the even digit (2.5 gives 2, 999.5 gives 1000), while
    /// larger values are cut, so 999999.9 stays 999K. The sign is dropped.
    /// </summary>
    [Theory]
    [InlineData(2.5, "2")]
    [InlineData(999.5, "1000")]
    [InlineData(1150, "1.14K")]
    [InlineData(-12345, "12.3K")]
    [InlineData(999999.9, "999K")]
    [InlineData(1e15, "1.00q")]
    [InlineData(1e300, "1.00NN")]
    [InlineData(double.NegativeInfinity, "Infinity")]
    public void Big_numbers_are_cut_to_three_digits(double value, string text) =>
        Assert.Equal(text, Formatter.BigNum(value));

    [Theory]
    [InlineData(0.0949, "0.09")]
    [InlineData(0.0951, "0.10")]
    [InlineData(0.996, "1.00")]
    [InlineData(1.125, "1.12")]
    [InlineData(9.996, "10.00")]
    [InlineData(-12.25, "12.2")]
    [InlineData(123.9, "123")]
    [InlineData(1234.5, "1.23K")]
    public void Stats_lose_decimals_as_they_grow(double value, string text) =>
        Assert.Equal(text, Formatter.DecimalStat(value));

    [Theory]
    [InlineData(0, "+0%", "0%")]
    [InlineData(0.375, "+38%", "38%")]
    [InlineData(-0.3, "-30%", "-30%")]
    [InlineData(15, "+1.50K%", "1.50K%")]
    public void Percentages_carry_their_sign(double fraction, string signed, string plain) =>
        Assert.Equal((signed, plain), (Formatter.PercentPlus(fraction), Formatter.PercentNoPlus(fraction)));

    /// <summary>
    /// A larger unit takes over only once its size is passed: 60 stays in seconds and 86400 in
    /// hours. 3601 is 1 hour, 0 minutes and 1 second, and the lone second is left out.
    /// </summary>
    [Theory]
    [InlineData(1, "1 second")]
    [InlineData(7.5, "7.50 seconds")]
    [InlineData(10.7, "10 seconds")]
    [InlineData(60, "60 seconds")]
    [InlineData(61, "1 minute 1 second")]
    [InlineData(110, "1 minute 50 seconds")]
    [InlineData(125, "2 minutes 5 seconds")]
    [InlineData(3601, "1 hour")]
    [InlineData(7260, "2 hours 1 minute")]
    [InlineData(86400, "24 hours")]
    [InlineData(90000, "1 day 1 hour")]
    [InlineData(31536001, "forever")]
    public void Durations_name_their_two_largest_units(double seconds, string text) =>
        Assert.Equal(text, Formatter.DurationS(seconds));

    [Fact]
    public void Only_grouping_follows_the_culture()
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        var texts = (Formatter.EveryDigit(1234567), Formatter.DecimalStat(1.5));
        // Restored before the assertion, so a mismatch cannot leave the German culture set.
        CultureInfo.CurrentCulture = before;

        Assert.Equal(("1.234.567", "1.50"), texts);
    }
}
