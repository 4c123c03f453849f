/*
 * Draws the sprites whose names match the given patterns into one image file, in rows of cells
 * with optional labels. Save picks the sprites through Matching, has Arrange give each cell its
 * area, sizes the picture to fit them and then calls Draw for each cell. Arrange and Draw both
 * measure sprites with Shown, so the room that is set aside agrees with what is drawn.
 */
using System.IO.Enumeration;
using System.Numerics;
using LumarOrrivane.Baker.Atlas;
using LumarOrrivane.Baker.Pipeline;
using SkiaSharp;

namespace LumarOrrivane.Baker.Sheets;

/// <summary>A labelled picture of baked sprites, cut from the very pages that the game loads.</summary>
public sealed class ContactSheet(BakedContent content)
{
    private const float Gap = 8;
    private const float LabelHeight = 16;

    /// <summary>
    /// Decoded pages by name. Draw fills this at first use, so a page that several sprites share is
    /// decoded once.
    /// </summary>
    private readonly Dictionary<string, SKImage> pages = [];
    private readonly SKFont font = new(SKTypeface.Default, 12);

    public required string Background { get; init; }
    public float Scale { get; init; }
    public int? Fit { get; init; }
    public int Width { get; init; }
    public bool Strips { get; init; }
    public bool Labels { get; init; }

    private sealed record Cell(string Label, ManifestRow[] Frames, SKRect Area);

    public void Save(string[] patterns, string file)
    {
        if (!SKColor.TryParse(Background, out var background))
            throw new BakeException(Background, "Not a colour; write it as #rrggbb.");
        // Sprites follow the order of the patterns, and one that several patterns match is drawn
        // once.
        var cells = Arrange([.. patterns.SelectMany(Matching).Distinct()]);
        // Max needs at least one cell. Matching throws for a pattern that finds nothing, so one
        // pattern is enough to ensure that.
        var size = new SKImageInfo(
            (int)(cells.Max(cell => cell.Area.Right) + Gap),
            (int)(cells.Max(cell => cell.Area.Bottom) + Gap)
        );
        using var surface = SKSurface.Create(size);
        surface.Canvas.Clear(background);
        // Lightness runs from 0 to 100. The colour #454f9c comes to about 44, so its labels are
        // white.
        background.ToHsl(out _, out _, out float lightness);
        using var ink = new SKPaint { Color = lightness > 60 ? SKColors.Black : SKColors.White, IsAntialias = true };
        foreach (var cell in cells)
            Draw(surface.Canvas, cell, ink);

        // The full path is taken first because a bare file name has no folder part, and
        // CreateDirectory rejects an empty one.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var stream = File.Create(file);
        surface.Snapshot().Encode().SaveTo(stream);
    }

    private IEnumerable<ManifestRow> Matching(string pattern)
    {
        ManifestRow[] found =
        [
            .. content.Sprites.Where(s => FileSystemName.MatchesSimpleExpression(pattern, s.Name, ignoreCase: false)),
        ];
        // Length comes before the name so that frames sort by number: walk_2 before walk_10, which
        // plain ordinal order would swap.
        return found.Length > 0
            ? found
                .OrderBy(StripName, StringComparer.Ordinal)
                .ThenBy(s => s.Name.Length)
                .ThenBy(s => s.Name, StringComparer.Ordinal)
            : throw new BakeException(pattern, "No sprite matches.");
    }

    /// <summary>
    /// Cuts a frame number and its underscore: walk_12 gives walk. A name without that underscore,
    /// such as orb2, stays whole.
    /// </summary>
    private static string StripName(ManifestRow sprite) =>
        sprite.Name.TrimEnd("0123456789".ToCharArray()) is [.. var stem, '_'] ? stem : sprite.Name;

    private List<Cell> Arrange(ManifestRow[] sprites)
    {
        List<Cell> cells = [];
        float x = Gap,
            y = Gap,
            bottom = 0;
        foreach (var group in sprites.GroupBy(sprite => Strips ? StripName(sprite) : sprite.Name))
        {
            // A cell is as wide as its frames side by side, or as its label if that is wider.
            float width = Math.Max(group.Sum(sprite => Shown(sprite).X), Labels ? font.MeasureText(group.Key) : 0);
            float height = group.Max(sprite => Shown(sprite).Y) + (Labels ? LabelHeight : 0);
            // The first cell of a line never wraps, so one wider than Width gets a line to itself
            // and widens the picture. With Width 1600, a cell of 120 at x 1500 would end at 1620
            // and moves down.
            if (x > Gap && x + width > Width)
                (x, y) = (Gap, bottom + Gap);
            cells.Add(new(group.Key, [.. group], SKRect.Create(x, y, width, height)));
            // Rounding up keeps the next cell's left edge, and below it the next line's top, on
            // whole pixels.
            x += MathF.Ceiling(width) + Gap;
            bottom = Math.Max(bottom, MathF.Ceiling(y + height));
        }
        return [.. cells.GroupBy(cell => cell.Area.Top).SelectMany(OnOneLine)];
    }

    /// <summary>
    /// Stretches the cells of a line to the lowest bottom among them, so that sprites stand on one
    /// floor and labels line up. Cells ending at 48 and 72 both end at 72.
    /// </summary>
    private static IEnumerable<Cell> OnOneLine(IEnumerable<Cell> row)
    {
        float bottom = row.Max(cell => cell.Area.Bottom);
        return row.Select(cell => cell with { Area = cell.Area with { Bottom = bottom } });
    }

    /// <summary>
    /// A null Fit makes the whole quotient null, which leaves Scale. With Fit 64, a sprite of 32 by
    /// 16 is doubled to 64 by 32, so its proportions hold.
    /// </summary>
    private Vector2 Shown(ManifestRow sprite) => sprite.Size * (Fit / Math.Max(sprite.Size.X, sprite.Size.Y) ?? Scale);

    private void Draw(SKCanvas canvas, Cell cell, SKPaint ink)
    {
        float x = MathF.Round(cell.Area.MidX - cell.Frames.Sum(sprite => Shown(sprite).X) / 2);
        float floor = cell.Area.Bottom - (Labels ? LabelHeight : 0);
        foreach (var sprite in cell.Frames)
        {
            if (!pages.TryGetValue(sprite.Page, out var page))
                pages[sprite.Page] = page = SKImage.FromEncodedData(content.PageFile(sprite.Page)).ToRasterImage(true);
            var size = Shown(sprite);
            // Cutting the sprite out first keeps the linear filter from blending in its neighbours
            // on the page.
            using var texels = page.Subset(SKRectI.Create(sprite.X, sprite.Y, sprite.W, sprite.H));
            var trim = sprite.Trim;
            // Trim holds the empty margins cut off in baking: X left, Y below, Z right, W above.
            // With X 4, W 20 and Z 8 the full width is 32 texels; shown at 64 pixels, the sprite
            // starts 8 pixels in and is 40 wide.
            var texel = size / new Vector2(trim.X + sprite.W + trim.Z, trim.Y + sprite.H + trim.W);
            canvas.DrawImage(
                texels,
                SKRect.Create(
                    x + trim.X * texel.X,
                    floor - size.Y + trim.W * texel.Y,
                    sprite.W * texel.X,
                    sprite.H * texel.Y
                ),
                new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
            );
            x += size.X;
        }
        if (Labels)
            canvas.DrawText(cell.Label, cell.Area.MidX, cell.Area.Bottom - 3, SKTextAlign.Center, font, ink);
    }
}
