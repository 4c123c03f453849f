using System.Globalization;
using System.Xml.Linq;
using LumarOrrivane.Baker.Atlas;
using LumarOrrivane.Baker.Pipeline;
using SkiaSharp;
using Svg.Skia;

namespace LumarOrrivane.Baker.Art.Drawings;

/// <summary>
/// Turns an SVG file into a sprite named after it. The root's width and height are the logical size;
/// data-pivot, data-texels and data-border set the <see cref="SpriteRecipe"/>'s other measures.
/// </summary>
public static class SvgDrawing
{
    public static IEnumerable<SpriteRecipe> Sprites(string file) =>
        BakeException.Blame<SpriteRecipe[]>(
            file,
            () => [Sprite(Path.GetFileNameWithoutExtension(file), XElement.Load(file), file)]
        );

    public static SpriteRecipe Sprite(string name, XElement svg, string file)
    {
        float width = svg.Numbers("width", 1)?[0] ?? throw new FormatException("The root has no width.");
        float height = svg.Numbers("height", 1)?[0] ?? throw new FormatException("The root has no height.");
        return new(name, width, height, canvas => Paint(canvas, svg, width, height))
        {
            Origin = file,
            Pivot = new(svg.Numbers("data-pivot", 2) ?? [0.5f, 0.5f]),
            Texels = svg.Numbers("data-texels", 1)?[0] ?? SpriteRecipe.WorldTexels,
            Border = new(svg.Numbers("data-border", 4) ?? [0, 0, 0, 0]),
        };
    }

    /// <summary>Reads an attribute that holds exactly <paramref name="count"/> numbers; null if it is absent.</summary>
    public static float[]? Numbers(this XElement element, string attribute, int count)
    {
        if (element.Attribute(attribute) is not { } found)
            return null;
        string[] words = found.Value.Replace("px", "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        return words.Length == count
            ? [.. words.Select(word => float.Parse(word, CultureInfo.InvariantCulture))]
            : throw new FormatException($"{found} should hold {count} number(s).");
    }

    private static void Paint(SKCanvas canvas, XElement svg, float width, float height)
    {
        using var drawing = new SKSvg();
        var picture =
            drawing.FromSvg(svg.ToString(SaveOptions.DisableFormatting))
            ?? throw new FormatException("Not a drawable SVG.");
        canvas.ClipRect(SKRect.Create(width, height));
        canvas.DrawPicture(picture);
    }
}
