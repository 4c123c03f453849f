/*
 * Gathers the pictures of all groups into shared pages and records where each sprite lies. Write
 * merges equal pictures, packs one of each, draws the pages in parallel and then writes a row for
 * every sprite, merged or not. Groups, distinct pictures and slots are matched by index, so their
 * order must stay the same throughout.
 */
using System.Security.Cryptography;
using LumarOrrivane.Baker.Pipeline;
using SkiaSharp;

namespace LumarOrrivane.Baker.Atlas;

/// <summary>Packs the pictures of all groups onto pages, and writes the pages and the manifest's rows.</summary>
public static class AtlasWriter
{
    public const string RowsFile = "sprites.rows";

    public static BakeJob Job(string[] pictureFiles) =>
        new("atlas", ["Atlas"], [], folder => Write(pictureFiles, folder)) { CachedInputs = pictureFiles };

    private static void Write(string[] pictureFiles, string folder)
    {
        // Sprites that look the same, such as the held frames of a strip, share their texels.
        var lookAlikes = pictureFiles
            .AsParallel()
            .SelectMany(PictureFile.Read)
            .ToArray()
            .OrderBy(picture => picture.Row.Name, StringComparer.Ordinal)
            .GroupBy(picture => (picture.Row.W, Convert.ToHexString(SHA256.HashData(picture.Texels))))
            .ToArray();
        // The sort by name above makes the packing order independent of which file was read first.
        Picture[] distinct = [.. lookAlikes.Select(Enumerable.First)];
        PagePacker.Slot[] slots = PagePacker.Pack([.. distinct.Select(picture => picture.PaddedSize)]);

        string atlas = Directory.CreateDirectory(Path.Combine(folder, "atlas")).FullName;
        Parallel.ForEach(
            distinct.Zip(slots).GroupBy(placed => placed.Second.Page),
            page => WritePage([.. page], Path.Combine(atlas, PageName(page.Key) + ".png"))
        );
        // Sprites that share texels get the same place, but each keeps its own name and measures.
        var rows = lookAlikes.SelectMany((same, i) => same.Select(picture => Placed(picture.Row, slots[i]).ToLine()));
        File.WriteAllLines(Path.Combine(folder, RowsFile), rows.Order(StringComparer.Ordinal));
    }

    private static string PageName(int page) => $"page-{page:00}";

    /// <summary>
    /// A slot includes the padding, so the row points past it to the first real texel.
    /// </summary>
    private static ManifestRow Placed(ManifestRow row, PagePacker.Slot slot) =>
        row with
        {
            Page = PageName(slot.Page),
            X = slot.X + Picture.Padding,
            Y = slot.Y + Picture.Padding,
        };

    private static void WritePage((Picture Picture, PagePacker.Slot Slot)[] contents, string file)
    {
        // The page is only as large as its contents need.
        int width = contents.Max(item => item.Slot.X + item.Picture.PaddedSize.Width);
        int height = contents.Max(item => item.Slot.Y + item.Picture.PaddedSize.Height);
        using var page = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        page.Erase(SKColors.Transparent);
        foreach (var (picture, slot) in contents)
            picture.Stamp(page, slot.X, slot.Y);

        // Every changed drawing waits for this, so speed matters more than a small file.
        using var pixels = page.PeekPixels();
        using var stream = File.Create(file);
        if (!pixels.Encode(stream, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1)))
            throw new BakeException(file, "The page could not be written.");
    }
}
