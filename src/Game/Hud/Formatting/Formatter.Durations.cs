/*
 * Puts a length of time into words, for the tooltips and other texts that the player reads. The
 * public methods turn their input into seconds and hand it to Duration, which picks the largest
 * unit that fits and adds the remainder in the next one down. Everything is cut off, not rounded
 * up, and a remainder of zero is left out.
 */
using System.Globalization;
using LumarOrrivane.Text;

namespace LumarOrrivane.Hud.Formatting;

public static partial class Formatter
{
    private const double minute = 60;
    private const double hour = 3600;
    private const double day = 86400;
    private const double year = 365 * day;

    /// <summary>The two largest units in words: "2 days 2 hours", "1 minute 5 seconds", "7.50 seconds".</summary>
    public static string DurationS(double seconds) => Duration(seconds, "hour", "hours");

    /// <summary>As <see cref="DurationS"/>, with the hours after a count of days shortened.</summary>
    public static string DurationSFull(double seconds) => Duration(seconds, "hr", "hrs");

    /// <summary>
    /// Dividing by a float keeps the fraction: 7500 gives 7.5 and so "7.50 seconds".
    /// </summary>
    public static string DurationMS(long milliseconds) => DurationS(milliseconds / 1000f);

    /// <summary>
    /// The limits are exclusive, so an exact unit stays in the smaller one: 60 gives "60 seconds"
    /// and 3600 gives "60 minutes".
    /// </summary>
    private static string Duration(double t, string oneHourAfterDays, string hoursAfterDays)
    {
        // Also catches positive infinity, which could not be cast to a whole count below.
        if (t > year)
            return S.s("forever");

        if (t > day)
        {
            // For 180000 seconds this is 2, which leaves 7200 seconds and so 2 hours.
            var days = Floor(t / hour / 24);
            var hours = (int)((t - days * day) / hour);
            return Count(days, days == 1 ? "day" : "days")
                + Remainder(hours, hours == 1 ? oneHourAfterDays : hoursAfterDays);
        }

        if (t > hour)
        {
            var hours = Floor(t / hour);
            return Count(hours, hours == 1 ? "hour" : "hours")
                + Remainder((int)((t - hours * hour) / minute), "minute", "minutes");
        }

        if (t > minute)
        {
            var minutes = Floor(t / minute);
            return Count(minutes, "minute", "minutes") + Remainder(Floor(t - minutes * minute), "second", "seconds");
        }

        // Only a fraction below 10 seconds keeps its decimals: 7.5 gives "7.50 seconds", while 7
        // gives "7 seconds" and 12.7 gives "12 seconds".
        return t < 10 && t != Round(t) ? $"{DecimalStat(t)} {S.s("seconds")}" : Count(Floor(t), "second", "seconds");
    }

    /// <summary>
    /// Here the caller has already chosen singular or plural, and each form is a text key of its
    /// own.
    /// </summary>
    private static string Count(int count, string unit) =>
        $"{count.ToString(CultureInfo.InvariantCulture)} {S.s(unit)}";

    /// <summary>The key is the plural; English alone reads the singular after 1.</summary>
    private static string Count(int count, string one, string units) =>
        $"{count.ToString(CultureInfo.InvariantCulture)} {S.Counted(units, count, one)}";

    /// <summary>
    /// The leading space belongs to the remainder, so 7200 seconds end cleanly as "2 hours".
    /// </summary>
    private static string Remainder(int count, string unit) => count == 0 ? "" : " " + Count(count, unit);

    private static string Remainder(int count, string one, string units) =>
        count == 0 ? "" : " " + Count(count, one, units);
}
