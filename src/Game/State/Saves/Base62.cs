using System.Numerics;
using System.Text;

namespace LumarOrrivane.State.Saves;

/// <summary>Writes a text in letters and digits alone: its UTF-8 bytes, as one unsigned big-endian number.</summary>
public static class Base62
{
    public const string Alphabet = "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz";

    private static readonly BigInteger Base = Alphabet.Length;

    public static string ToBase62(string input)
    {
        var bytes = Encoding.UTF8.GetBytes(input);

        // A byte takes 8 / log2(62) = 1.34 digits.
        var digits = new char[bytes.Length * 3 / 2 + 1];
        WriteDigits(new BigInteger(bytes, isUnsigned: true, isBigEndian: true), digits);
        var significant = digits.AsSpan().TrimStart('0');
        return significant.IsEmpty ? "0" : new string(significant);
    }

    /// <exception cref="FormatException">A character is not in <see cref="Alphabet"/>.</exception>
    public static string FromBase62(string b62) =>
        Encoding.UTF8.GetString(ReadDigits(b62).ToByteArray(isUnsigned: true, isBigEndian: true));

    // Both directions work by halves: digit by digit, the time would grow with the square of a save's length.
    private static void WriteDigits(BigInteger value, Span<char> digits)
    {
        if (digits.Length == 1)
        {
            digits[0] = Alphabet[(int)value];
            return;
        }

        var half = digits.Length / 2;
        var (high, low) = BigInteger.DivRem(value, BigInteger.Pow(Base, digits.Length - half));
        WriteDigits(high, digits[..half]);
        WriteDigits(low, digits[half..]);
    }

    private static BigInteger ReadDigits(ReadOnlySpan<char> digits)
    {
        if (digits.Length <= 1)
            return digits.IsEmpty ? BigInteger.Zero : ValueOf(digits[0]);

        var half = digits.Length / 2;
        return ReadDigits(digits[..half]) * BigInteger.Pow(Base, digits.Length - half) + ReadDigits(digits[half..]);
    }

    private static int ValueOf(char digit)
    {
        var value = Alphabet.IndexOf(digit);
        return value >= 0 ? value : throw new FormatException($"Invalid Base-62 char: {digit}");
    }
}
