/*
 * Converts an unsigned 64-bit number to upper-case base-36 text and back, using one digit table
 * for both directions.
 */
namespace LumarOrrivane.Core.Maths;

/// <summary>The short text in which the player sees a run's seed.</summary>
public static class Base36
{
    private const string Digits = "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZ";
    /// <summary>
    /// Enough for ulong.MaxValue, which lies between 36^12 and 36^13.
    /// </summary>
    private const int MaxLength = 13;

    public static string ToBase36(ulong value)
    {
        Span<char> text = stackalloc char[MaxLength];
        int start = MaxLength;
        // Fills the buffer from the right, lowest digit first: 71 writes Z, then 1, giving "1Z".
        // Testing at the end lets 0 produce "0".
        do
        {
            text[--start] = Digits[(int)(value % 36)];
            value /= 36;
        } while (value > 0);
        return new string(text[start..]);
    }

    public static ulong FromBase36(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
            throw new ArgumentException("Input cannot be null or empty.", nameof(text));

        ulong result = 0;
        foreach (char c in text.Trim().ToUpperInvariant())
        {
            int digit = Digits.IndexOf(c);
            if (digit < 0)
                throw new FormatException($"Invalid Base-36 character: '{c}'");
            // Tested before multiplying, because unchecked ulong arithmetic would wrap silently.
            if (result > (ulong.MaxValue - (ulong)digit) / 36)
                throw new OverflowException("Result exceeds UInt64 range.");
            result = result * 36 + (ulong)digit;
        }
        return result;
    }
}
