using SkiaSharp;

namespace LumarOrrivane.Baker.Atlas;

/// <summary>
/// Lays boxes out on square pages, tallest first, each as high up on the first page as it fits. The pages fill up
/// almost to the last texel, and each becomes one layer of the renderer's texture.
/// </summary>
public static class PagePacker
{
    public const int PageSide = 2048;

    /// <summary>A box's page, and its top left there.</summary>
    public readonly record struct Slot(int Page, int X, int Y);

    /// <summary>Returns a slot for each box, in the order given. No box may be larger than a page.</summary>
    public static Slot[] Pack(IReadOnlyList<SKSizeI> boxes)
    {
        var slots = new Slot[boxes.Count];
        List<FreeSpace> pages = [];
        foreach (var (index, box) in boxes.Index().OrderByDescending(box => (box.Item.Height, box.Item.Width)))
        {
            int page = pages.FindIndex(space => space.HasRoomFor(box));
            if (page < 0)
            {
                page = pages.Count;
                pages.Add(new FreeSpace());
            }
            SKPointI corner = pages[page].Take(box);
            slots[index] = new Slot(page, corner.X, corner.Y);
        }
        return slots;
    }

    /// <summary>What is left of a page, as all the largest empty rectangles. They overlap.</summary>
    private sealed class FreeSpace
    {
        private readonly List<SKRectI> gaps = [SKRectI.Create(PageSide, PageSide)];

        public bool HasRoomFor(SKSizeI box) => gaps.Exists(gap => Fits(box, gap));

        public SKPointI Take(SKSizeI box)
        {
            SKPointI corner = gaps.Where(gap => Fits(box, gap)).MinBy(gap => (gap.Top, gap.Left)).Location;
            var taken = SKRectI.Create(corner, box);
            SKRectI[] pieces = [.. gaps.Where(taken.IntersectsWith).SelectMany(gap => Around(taken, gap))];
            gaps.RemoveAll(taken.IntersectsWith);
            foreach (SKRectI piece in pieces.OrderByDescending(piece => piece.Width * piece.Height))
            {
                if (piece is { Width: > 0, Height: > 0 } && !gaps.Exists(gap => gap.Contains(piece)))
                    gaps.Add(piece);
            }
            return corner;
        }

        private static bool Fits(SKSizeI box, SKRectI gap) => box.Width <= gap.Width && box.Height <= gap.Height;

        private static SKRectI[] Around(SKRectI taken, SKRectI gap) =>
            [
                gap with
                {
                    Right = taken.Left,
                },
                gap with
                {
                    Left = taken.Right,
                },
                gap with
                {
                    Bottom = taken.Top,
                },
                gap with
                {
                    Top = taken.Bottom,
                },
            ];
    }
}
