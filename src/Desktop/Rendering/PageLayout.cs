namespace LumarOrrivane.Desktop.Rendering;

/// <summary>Where a page's top left corner lies in the array texture.</summary>
public readonly record struct PagePlace(int X, int Y, int Layer);

/// <summary>Fits atlas pages of any size into the equal layers of one array texture, on shelves, tallest first.</summary>
public sealed class PageLayout
{
    /// <summary>Pages start on multiples of this, so that no texel of a smaller mip level mixes two of them.</summary>
    private const int Alignment = 8;

    private readonly List<Shelf> shelves = [];
    private readonly List<int> layerFill = [];

    public PageLayout(IReadOnlyList<(int Width, int Height)> pages)
    {
        Width = Align(pages.Max(page => page.Width));
        Height = Align(pages.Max(page => page.Height));
        Places = new PagePlace[pages.Count];
        foreach (int page in Enumerable.Range(0, pages.Count).OrderByDescending(page => pages[page].Height))
            Places[page] = Place(Align(pages[page].Width), Align(pages[page].Height));
    }

    public int Width { get; }
    public int Height { get; }
    public int Layers => layerFill.Count;

    /// <summary>By page number.</summary>
    public PagePlace[] Places { get; }

    private static int Align(int length) => (length + Alignment - 1) / Alignment * Alignment;

    private PagePlace Place(int width, int height)
    {
        Shelf shelf = shelves.Find(shelf => shelf.Next.X + width <= Width) ?? OpenShelf(height);
        PagePlace place = shelf.Next;
        shelf.Next = place with { X = place.X + width };
        return place;
    }

    private Shelf OpenShelf(int height)
    {
        int layer = layerFill.FindIndex(filled => filled + height <= Height);
        if (layer < 0)
        {
            layer = layerFill.Count;
            layerFill.Add(0);
        }
        shelves.Add(new Shelf { Next = new PagePlace(0, layerFill[layer], layer) });
        layerFill[layer] += height;
        return shelves[^1];
    }

    private sealed class Shelf
    {
        public PagePlace Next { get; set; }
    }
}
