using LumarOrrivane.Baker.Pipeline;
using SkiaSharp;

namespace LumarOrrivane.Baker.Atlas;

/// <summary>Paints a group of sprites onto pages, and writes the pages and the group's share of the manifest.</summary>
public sealed class AtlasWriter(string group, string[] overrides)
{
    public const string RowsFile = "sprites.rows";

    private const int Padding = ShelfPacker.Padding;

    public void Write(IEnumerable<SpriteRecipe> sprites, string folder)
    {
        string atlas = Directory.CreateDirectory(Path.Combine(folder, "atlas")).FullName;
        List<string> rows = [];
        foreach (var (index, slots) in ShelfPacker.Pack(sprites.Select(Overridden)).Index())
        {
            string page = $"{group}-{index}";
            WritePage(slots, Path.Combine(atlas, page + ".png"));
            rows.AddRange(slots.Select(slot => Row(slot, page).ToLine()));
        }
        File.WriteAllLines(Path.Combine(folder, RowsFile), rows.Order(StringComparer.Ordinal));
    }

    private static ManifestRow Row(ShelfPacker.Slot slot, string page)
    {
        var s = slot.Sprite;
        return new(
            s.Name,
            page,
            slot.X,
            slot.Y,
            s.TexelWidth,
            s.TexelHeight,
            new(s.Width, s.Height),
            s.Pivot,
            s.Border
        );
    }

    /// <summary>A replacement keeps the sprite's logical measures and brings its own resolution.</summary>
    private SpriteRecipe Overridden(SpriteRecipe sprite)
    {
        if (overrides.FirstOrDefault(file => Path.GetFileNameWithoutExtension(file) == sprite.Name) is not { } picture)
            return sprite;
        var image = SKImage.FromEncodedData(picture) ?? throw new BakeException(picture, "Not a readable PNG.");
        var area = SKRect.Create(sprite.Width, sprite.Height);
        return sprite with
        {
            Origin = picture,
            Texels = image.Width / sprite.Width,
            Paint = canvas => canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear)),
        };
    }

    private static void WritePage(List<ShelfPacker.Slot> slots, string file)
    {
        int width = slots.Max(slot => slot.X + slot.Sprite.TexelWidth) + Padding;
        int height = slots.Max(slot => slot.Y + slot.Sprite.TexelHeight) + Padding;
        using var page = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        page.Erase(SKColors.Transparent);
        Parallel.ForEach(
            slots,
            slot =>
            {
                using var texels = BakeException.Blame(
                    slot.Sprite.Origin ?? slot.Sprite.Name,
                    () => Paint(slot.Sprite)
                );
                Stamp(texels, page, slot);
            }
        );

        // Every changed drawing waits for this, so speed matters more than a small file.
        using var pixels = page.PeekPixels();
        using var stream = File.Create(file);
        if (!pixels.Encode(stream, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1)))
            throw new BakeException(file, "The page could not be written.");
    }

    private static SKBitmap Paint(SpriteRecipe sprite)
    {
        var texels = new SKBitmap(sprite.TexelWidth, sprite.TexelHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(texels);
        canvas.Clear();
        canvas.Scale(texels.Width / sprite.Width, texels.Height / sprite.Height);
        sprite.Paint(canvas);
        return texels;
    }

    private static unsafe void Stamp(SKBitmap texels, SKBitmap page, ShelfPacker.Slot slot)
    {
        int w = texels.Width,
            h = texels.Height;
        var source = new ReadOnlySpan<uint>((void*)texels.GetPixels(), w * h);
        var target = new Span<uint>((void*)page.GetPixels(), page.Width * page.Height);
        for (int y = -Padding; y < h + Padding; y++)
        {
            var from = source.Slice(Math.Clamp(y, 0, h - 1) * w, w);
            var to = target.Slice((slot.Y + y) * page.Width + slot.X - Padding, w + 2 * Padding);
            to[..Padding].Fill(from[0]);
            from.CopyTo(to[Padding..]);
            to[^Padding..].Fill(from[^1]);
        }
    }
}
