namespace LumarOrrivane.Text.Legacy;

/// <summary>
/// Reads one delimited table at a time, field by field. There is no quoting or trimming, numbers follow the current
/// culture, and the cursor starts past the header line. Nothing in the game uses it at present.
/// </summary>
public static class FileParser
{
    public static string[][]? fields;
    public static int linePointer;
    public static int fieldPointer;
    public static bool eof;

    /// <summary>Set by the first read of a row's last field, and never cleared.</summary>
    public static bool eol;

    private static string[][] Grid => fields ?? throw new InvalidOperationException("No table has been prepared.");

    /// <summary>Fields part at tildes, and only a line that a line feed ends is a row.</summary>
    public static void PrepFile(string csv) => Prepare(Lines(csv).SkipLast(1), '~');

    /// <summary>Fields part at commas, and every line is a row.</summary>
    public static void PrepNormalFile(string csv) => Prepare(Lines(csv), ',');

    public static void CloseFile() => fields = null;

    public static void SkipToNextLine()
    {
        fieldPointer = 0;
        eof |= ++linePointer >= Grid.Length;
    }

    public static void SkipField() => fieldPointer = Math.Min(fieldPointer + 1, Grid[linePointer].Length);

    public static int ParseIntField(int i = 0) => Read() is { Length: > 0 } field ? int.Parse(field) : i;

    public static float ParseFloatField(float f = 0) =>
        Read() is { Length: > 0 } field ? (float)InRange((float)double.Parse(field), field) : f;

    public static double ParseDoubleField(double f = 0) =>
        Read() is { Length: > 0 } field ? InRange(double.Parse(field), field) : f;

    /// <summary>The default stands in for an empty field only: past the row's end the result is empty.</summary>
    public static string ParseStringField(string def = "") => Read() is { } field ? (field == "" ? def : field) : "";

    public static char ParseCharField(char c = ' ') => Read() is [var first, ..] ? first : c;

    /// <summary>Field <paramref name="m"/> of row <paramref name="n"/>, without moving the cursor.</summary>
    public static int ParseField(int m, int n, int d) => Grid[n][m] is { Length: > 0 } field ? int.Parse(field) : d;

    public static string ParseField(int m, int n, string d) => Grid[n][m] is { Length: > 0 } field ? field : d;

    private static string[] Lines(string text) => text.Replace("\r", "").Split('\n');

    private static void Prepare(IEnumerable<string> lines, char separator)
    {
        fields = [.. lines.Select(line => line.Split(separator))];
        (linePointer, fieldPointer, eof) = (1, 0, false);
    }

    private static string? Read()
    {
        string[] row = Grid[linePointer];
        if (fieldPointer == row.Length)
            return null;
        eol |= fieldPointer + 1 == row.Length;
        return row[fieldPointer++];
    }

    /// <summary>Infinity has to be spelt out: digits that come to it have overflowed.</summary>
    private static double InRange(double value, string field) =>
        double.IsInfinity(value) && field.Any(char.IsAsciiDigit) ? throw new OverflowException(field) : value;
}
