/*
 * Writes numbers as percentages, changes, powers of ten or letters, on top of the rounding helpers
 * that the class shares. Most methods scale the value and leave the digits to BigNum, DecimalStat
 * or Front. Those that use Exponent take a logarithm and so need a value above zero. Scientific is
 * also the fallback of ShortScale when its suffixes run out, so a change to it reaches BigNum as
 * well.
 */
using System.Globalization;
using LumarOrrivane.Text;

namespace LumarOrrivane.Hud.Formatting;

// Further ways to write a number, which no screen uses at present.
public static partial class Formatter
{
    /// <summary>
    /// Digits of base 53: "~" is 0, "a" is 1 and "Z" is 52. The order is the value, so it must not
    /// change.
    /// </summary>
    private const string Letters = "~abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ";

    /// <summary>
    /// Keeps these notations independent of the player's culture, with a space between groups.
    /// </summary>
    private static readonly NumberFormatInfo nfi = new() { NumberGroupSeparator = " " };

    public static string Percent(double percent) => Percent((float)percent);

    /// <summary>
    /// Takes a value already in percent: 12 gives "12%", 12.5 gives one decimal. A value that is
    /// not finite comes back as its bare name, without the sign, because + binds tighter than ??.
    /// </summary>
    public static string Percent(float percent) =>
        NonFinite(percent) ?? percent.ToString(percent == MathF.Round(percent) ? "#,0" : "N1") + "%";

    public static string EveryDigitSpace(double value) => NonFinite(value) ?? value.ToString("#,0", nfi);

    /// <summary>
    /// Zero padding keeps the last group at three digits: 12034 gives "12 034".
    /// </summary>
    public static string SpaceInt(int n) => n < 1000 ? n.ToString(nfi) : $"{n / 1000} {n % 1000:000}";

    public static string XIncrease(double factor) => "x" + DecimalStat(factor);

    /// <summary>
    /// A loss of 100% or more is written as a divisor: -3 gives "x1/4.00", while -0.5 gives "-50%".
    /// </summary>
    public static string PercentPlusOrX(double fraction) =>
        fraction <= -1 ? "x1/" + DecimalStat(1 - fraction) : PercentPlus(fraction);

    /// <summary>
    /// DecimalStat drops the sign, so negative values take the other path, which writes it.
    /// </summary>
    public static string PercentPlusDecimal(double fraction) =>
        fraction >= 0 ? "+" + PercentNoPlusDecimal(fraction) : PercentPlusOrX(fraction);

    public static string PercentPlusMultiplicative(double factor) => "+" + PercentNoPlusMultiplier(factor);

    public static string PercentNoPlusDecimal(double fraction) => DecimalStat(fraction * 100) + "%";

    /// <summary>
    /// Takes a factor, not a fraction: 1.25 gives "25%".
    /// </summary>
    public static string PercentNoPlusMultiplier(double factor) => BigNum((factor - 1) * 100) + "%";

    public static string Chance(double fraction) => PercentNoPlus(fraction);

    /// <summary>
    /// The scaled value must fit an int, which limits the magnitude to about 214,748. 0.5 gives
    /// "0.5000".
    /// </summary>
    public static string ExtraDecimalStat(double value) =>
        NonFinite(value) ?? WithDecimals(Round(Math.Abs(value) * 10000), 4);

    public static string Longer(double factor) => Change(factor, "Shorter", "Longer");

    public static string Faster(double factor) => Change(factor, "Slower", "Faster");

    public static string Scientific(double value) => WithExponent(value, Exponent(value));

    /// <summary>
    /// Whole division rounds the exponent down to a multiple of 3: 15000 gives "15.0e3", where
    /// Scientific gives "1.50e4".
    /// </summary>
    public static string Engineering(double value) => WithExponent(value, Exponent(value) / 3 * 3);

    /// <summary>Counts the thousands in letters, ahead of the digits: 1500 gives "a1.50".</summary>
    public static string Alphabet(double value)
    {
        var thousands = Exponent(value) / 3;
        // A second letter is needed from 53 thousands on, which starts at "a~".
        var high = thousands >= Letters.Length ? GetChar(thousands / Letters.Length) : "";
        return high + GetChar(thousands % Letters.Length) + Front(value / Math.Pow(10, 3 * thousands));
    }

    public static string GetChar(int digit) => Letters.Substring(digit, 1);

    private static string WithExponent(double value, int exponent) =>
        Front(value / Math.Pow(10, exponent)) + "e" + exponent.ToString(nfi);

    /// <summary>
    /// The word carries the direction and the number only the size: 0.8 gives "20% Shorter".
    /// </summary>
    private static string Change(double factor, string less, string more)
    {
        var percent = (factor - 1) * 100;
        // Decimals are kept only for a gain below 10% that is not a whole percent: 1.055 gives
        // "5.50%" and 1.05 gives "5%". Rounding to hundredths first hides the tiny error of
        // floating point.
        var needsDecimals = factor >= 1 && factor - 1 < 0.1 && Round(percent * 100) % 100 != 0;
        return $"{(needsDecimals ? DecimalStat(percent) : BigNum(percent))}% {S.s(factor < 1 ? less : more)}";
    }
}
