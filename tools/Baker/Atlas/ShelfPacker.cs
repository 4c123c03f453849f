using LumarOrrivane.Baker.Pipeline;

namespace LumarOrrivane.Baker.Atlas;

/// <summary>Lays sprites out in rows, tallest first, on as few pages as it can.</summary>
public static class ShelfPacker
{
    /// <summary>Texels around each sprite that repeat its edge, so that filtering never reaches a neighbour.</summary>
    public const int Padding = 4;

    private const int PageSide = 4096;

    /// <summary>A sprite and the top left of its texels on a page.</summary>
    public readonly record struct Slot(SpriteRecipe Sprite, int X, int Y);

    public static List<List<Slot>> Pack(IEnumerable<SpriteRecipe> sprites)
    {
        SpriteRecipe[] sorted =
        [
            .. sprites.OrderByDescending(s => s.TexelHeight).ThenBy(s => s.Name, StringComparer.Ordinal),
        ];
        if (sorted.Length == 0)
            return [];

        int width = PageWidth(sorted);
        List<List<Slot>> pages =
        [
            [],
        ];
        int x = 0,
            y = 0,
            rowHeight = 0;
        foreach (var sprite in sorted)
        {
            var (w, h) = Padded(sprite);
            if (w > PageSide || h > PageSide)
                throw new BakeException(sprite.Origin ?? sprite.Name, $"Too large for a page of {PageSide} texels.");
            if (x + w > width)
                (x, y, rowHeight) = (0, y + rowHeight, 0);
            if (y + h > PageSide)
            {
                pages.Add([]);
                (x, y, rowHeight) = (0, 0, 0);
            }
            pages[^1].Add(new(sprite, x + Padding, y + Padding));
            x += w;
            rowHeight = Math.Max(rowHeight, h);
        }
        return pages;
    }

    private static int PageWidth(SpriteRecipe[] sprites)
    {
        var sizes = sprites.Select(Padded).ToArray();
        int square = (int)(1.1 * Math.Sqrt(sizes.Sum(size => (double)size.W * size.H)));
        return Math.Min(PageSide, Math.Max(square, sizes.Max(size => size.W)));
    }

    private static (int W, int H) Padded(SpriteRecipe s) => (s.TexelWidth + 2 * Padding, s.TexelHeight + 2 * Padding);
}
