/*
 * Paints a group's sprites on all cores and stores them in one zlib stream, which Read later
 * unpacks one picture at a time. Write and Read must agree on the layout: a count, then for each
 * picture its manifest line and its raw texels. The texels carry no length of their own; Read
 * works it out from the row's W and H, so a row that disagrees with its texels would shift all
 * that follows. Overrides are swapped in before painting and then take the same path as computed
 * sprites.
 */
using System.IO.Compression;
using LumarOrrivane.Baker.Pipeline;
using SkiaSharp;

namespace LumarOrrivane.Baker.Atlas;

/// <summary>The painted sprites of one group, as they wait in the cache to be packed with all the others.</summary>
public static class PictureFile
{
    public const string Name = "sprites.pictures";

    public static void Write(IEnumerable<SpriteRecipe> sprites, string[] overrides, string folder)
    {
        SpriteRecipe[] recipes = [.. sprites];
        var pictures = new Picture[recipes.Length];
        // Each pass writes only its own index, so the file keeps the recipes' order, whichever
        // sprite is finished first.
        Parallel.For(0, recipes.Length, i => pictures[i] = Paint(Overridden(recipes[i], overrides)));

        using var file = File.Create(Path.Combine(folder, Name));
        using var writer = new BinaryWriter(new ZLibStream(file, CompressionLevel.Fastest));
        writer.Write(pictures.Length);
        foreach (var picture in pictures)
        {
            writer.Write(picture.Row.ToLine());
            writer.Write(picture.Texels);
        }
    }

    /// <summary>
    /// Runs lazily: the file is opened when the first picture is asked for, and stays open until
    /// the loop over the pictures ends or is disposed.
    /// </summary>
    public static IEnumerable<Picture> Read(string file)
    {
        using var reader = new BinaryReader(new ZLibStream(File.OpenRead(file), CompressionMode.Decompress));
        for (int left = reader.ReadInt32(); left > 0; left--)
        {
            var row = ManifestRow.Parse(reader.ReadString());
            yield return new Picture(row, reader.ReadBytes(row.W * row.H * sizeof(uint)));
        }
    }

    /// <summary>A replacement keeps the sprite's logical measures and brings its own resolution.</summary>
    private static SpriteRecipe Overridden(SpriteRecipe sprite, string[] overrides)
    {
        if (overrides.FirstOrDefault(file => Path.GetFileNameWithoutExtension(file) == sprite.Name) is not { } picture)
            return sprite;
        var image = SKImage.FromEncodedData(picture) ?? throw new BakeException(picture, "Not a readable PNG.");
        var area = SKRect.Create(sprite.Width, sprite.Height);
        // An image 300 texels wide for a sprite of width 100 gives 3 texels to the logical pixel.
        // The height follows from that same factor, so an image of other proportions is stretched
        // to the sprite's area.
        return sprite with
        {
            Origin = picture,
            Texels = image.Width / sprite.Width,
            Paint = canvas => canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear)),
        };
    }

    private static Picture Paint(SpriteRecipe sprite)
    {
        string origin = sprite.Origin ?? sprite.Name;
        // Checked at full size, before trimming or reduction: 2040 texels and twice 4 of padding
        // just fill a page of 2048.
        if (Math.Max(sprite.TexelWidth, sprite.TexelHeight) + 2 * Picture.Padding > PagePacker.PageSide)
            throw new BakeException(origin, $"Too large for a page of {PagePacker.PageSide} texels.");
        return BakeException.Blame(origin, () => Picture.Of(sprite));
    }
}
