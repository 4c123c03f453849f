namespace LumarOrrivane.Hud.Formatting;

/// <summary>
/// Writes the numbers that the player reads. Rounding is half to even and the decimal point is always ".";
/// only grouped digits follow the player's culture.
/// </summary>
public static partial class Formatter
{
    private const double startShortScale = 1000;

    /// <summary>Entry i names the power 10^(3(i + 1)); the list outlasts the largest double.</summary>
    private static string[] abbreviations = [];

    public static void Init()
    {
        string[] singles = ["K", "M", "B", "T", "q", "Q", "s", "S", "O", "N"];
        string[] tens = ["D", "V", "~T", "~q", "~Q", "~s", "*S", "~O", "~N", "C", "~DC", "VC", "~TC"];
        abbreviations = [.. singles, .. tens.SelectMany(Decade), "~qC"];

        static IEnumerable<string> Decade(string name) =>
            "UDTqQsSON".Select(unit => unit + name.TrimStart('~', '*')).Prepend(name);
    }

    /// <summary>The magnitude as a whole number, or from 1000 with a suffix: "999", "1.23K".</summary>
    public static string BigNum(double value)
    {
        var magnitude = Math.Abs(value);
        return NonFinite(value) ?? (magnitude >= startShortScale ? ShortScale(magnitude) : $"{Round(magnitude)}");
    }

    /// <summary>The magnitude, with fewer decimals as it grows: "0.25", "12.5", "123", "1.23K".</summary>
    public static string DecimalStat(double value) =>
        NonFinite(value)
        ?? Math.Abs(value) switch
        {
            >= startShortScale => BigNum(value),
            >= 100 and var d => $"{Floor(d)}",
            >= 10 and var d => WithDecimals(Round(d * 10), 1),
            var d => WithDecimals(Round(d * 100), 2),
        };

    public static string EveryDigit(int value) => value.ToString("#,0");

    public static string EveryDigit(double value) => NonFinite(value) ?? value.ToString("#,0");

    /// <summary>For a value that is already in percent: 12 gives "12%".</summary>
    public static string WholePercent(float percent) => NonFinite(percent) ?? EveryDigit(Round(percent)) + "%";

    /// <summary>0.25 gives "+25%".</summary>
    public static string PercentPlus(double fraction) => (fraction < 0 ? "-" : "+") + BigNum(fraction * 100) + "%";

    /// <summary>0.25 gives "25%", and -0.25 gives "-25%".</summary>
    public static string PercentNoPlus(double fraction) => (fraction < 0 ? "-" : "") + BigNum(fraction * 100) + "%";

    /// <summary>Three significant digits and a suffix, for a value of at least 1000.</summary>
    public static string ShortScale(double value)
    {
        var thousands = Exponent(value) / 3;
        if (thousands > abbreviations.Length)
            return Scientific(value);
        return Front(value / Math.Pow(10, 3 * thousands)) + abbreviations[thousands - 1];
    }

    /// <summary>Three significant digits of a value from 1 to below 1000, cut off and not rounded.</summary>
    public static string Front(double value)
    {
        var whole = Floor(value);
        if (whole >= 100)
            return $"{whole}";

        var tenths = Math.Max(0, Floor(value * 10 - whole * 10));
        if (whole >= 10)
            return $"{whole}.{tenths}";

        var hundredths = Math.Max(0, Floor(value * 100 - whole * 100 - tenths * 10));
        return $"{whole}.{tenths}{hundredths}";
    }

    private static string? NonFinite(double value) =>
        double.IsInfinity(value) ? "Infinity"
        : double.IsNaN(value) ? "NaN"
        : null;

    /// <summary>Puts a point before the last digits of a whole number: (5, 2) gives "0.05".</summary>
    private static string WithDecimals(int scaled, int decimals)
    {
        var digits = $"{scaled}".PadLeft(decimals + 1, '0');
        return digits.Insert(digits.Length - decimals, ".");
    }

    private static int Round(double value) => (int)Math.Round(value);

    private static int Floor(double value) => (int)Math.Floor(value);

    private static int Exponent(double value) => Floor(Math.Log10(value));
}
