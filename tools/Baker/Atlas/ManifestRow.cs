using System.Globalization;
using System.Numerics;

namespace LumarOrrivane.Baker.Atlas;

/// <summary>A line of sprites.tsv: where a sprite's texels lie, from its page's top left, and its logical measures.</summary>
/// <param name="Trim">The clear texels that were cut off: left, bottom, right, top.</param>
public sealed record ManifestRow(
    string Name,
    string Page,
    int X,
    int Y,
    int W,
    int H,
    Vector2 Size,
    Vector2 Pivot,
    Vector4 Border,
    Vector4 Trim
)
{
    public const string Header =
        "name\tpage\tx\ty\tw\th\twidth\theight\tpivotX\tpivotY\tborderL\tborderB\tborderR\tborderT\ttrimL\ttrimB\ttrimR\ttrimT";

    public static ManifestRow Parse(string line)
    {
        string[] cells = line.Split('\t');
        float[] n = [.. cells.Skip(2).Select(cell => float.Parse(cell, CultureInfo.InvariantCulture))];
        return new(
            cells[0],
            cells[1],
            (int)n[0],
            (int)n[1],
            (int)n[2],
            (int)n[3],
            new(n[4], n[5]),
            new(n[6], n[7]),
            new(n.AsSpan(8)),
            new(n.AsSpan(12))
        );
    }

    public string ToLine()
    {
        float[] numbers = [X, Y, W, H, Size.X, Size.Y, Pivot.X, Pivot.Y, .. Sides(Border), .. Sides(Trim)];
        return string.Join(
            '\t',
            [Name, Page, .. numbers.Select(n => n.ToString("0.#####", CultureInfo.InvariantCulture))]
        );
    }

    private static float[] Sides(Vector4 sides) => [sides.X, sides.Y, sides.Z, sides.W];
}
