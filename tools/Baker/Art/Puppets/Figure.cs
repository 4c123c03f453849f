/*
 * Wraps one posed view in an SVG document of its own, turns that into a picture, and measures
 * which pixels the picture covers. The constructor does both, so Bounds is ready before Draw is
 * called. The document puts the origin in the middle of its canvas, and both Draw and Measure take
 * Reach off again.
 */
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace LumarOrrivane.Baker.Art.Puppets;

/// <summary>A puppet in one pose, ready to draw with its origin at (0, 0), and the box that it covers.</summary>
public sealed class Figure
{
    /// <summary>How far from its origin a figure may reach, in logical pixels.</summary>
    private const int Reach = 400;

    /// <summary>Owns the picture.</summary>
    private readonly SKSvg drawing = new();

    public Figure(IEnumerable<XElement> definitions, XElement posed)
    {
        // The definitions still belong to the puppet's tree, so XElement copies them here and the
        // tree keeps its own.
        var svg = new XElement(
            posed.Name.Namespace + "svg",
            new XAttribute("width", 2 * Reach),
            new XAttribute("height", 2 * Reach),
            new XAttribute("viewBox", $"{-Reach} {-Reach} {2 * Reach} {2 * Reach}"),
            definitions,
            posed
        );
        drawing.FromSvg(svg.ToString(SaveOptions.DisableFormatting));
        Bounds = Measure();
    }

    public SKRect Bounds { get; }

    public void Draw(SKCanvas canvas)
    {
        canvas.Translate(-Reach, -Reach);
        canvas.DrawPicture(drawing.Picture);
    }

    /// <summary>
    /// Finds the box from drawn alpha, in whole pixels. If columns 390 to 409 are covered, the box
    /// runs from -10 to 10, as the right edge is exclusive. A blank figure gives an empty box.
    /// </summary>
    private SKRect Measure()
    {
        const int side = 2 * Reach;
        using var mask = new SKBitmap(side, side, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(mask);
        canvas.Clear();
        canvas.DrawPicture(drawing.Picture);

        var box = SKRect.Empty;
        for (int y = 0; y < side; y++)
        {
            var row = mask.GetPixelSpan().Slice(y * mask.RowBytes, side);
            int left = row.IndexOfAnyExcept((byte)0);
            if (left < 0)
                continue;
            var line = new SKRect(
                left - Reach,
                y - Reach,
                row.LastIndexOfAnyExcept((byte)0) + 1 - Reach,
                y + 1 - Reach
            );
            // A union with the empty box would stretch the result to the origin, so the first
            // covered row replaces it.
            box = box.IsEmpty ? line : SKRect.Union(box, line);
        }
        return box;
    }
}
