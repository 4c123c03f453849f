namespace LumarOrrivane.Engine.Graphics.Drawing;

/// <summary>
/// Sorts slots by a 32-bit key. A radix sort, because it is stable, so equal depths never flicker, and several
/// times faster than comparing at thousands of sprites.
/// </summary>
internal sealed class DrawOrder
{
    private const int DigitBits = 8;
    private const int DigitMask = (1 << DigitBits) - 1;

    private Item[] items = new Item[256];
    private Item[] spare = new Item[256];
    private int count;

    public void Clear() => count = 0;

    public void Add(uint key, int slot)
    {
        if (count == items.Length)
        {
            Array.Resize(ref items, count * 2);
            spare = new Item[count * 2];
        }
        items[count++] = new Item(key, slot);
    }

    public ReadOnlySpan<Item> Sort()
    {
        for (int shift = 0; shift < 32; shift += DigitBits)
            SortByDigit(shift);
        return items.AsSpan(0, count);
    }

    private void SortByDigit(int shift)
    {
        ReadOnlySpan<Item> unsorted = items.AsSpan(0, count);
        Span<int> places = stackalloc int[DigitMask + 1];
        foreach (Item item in unsorted)
            places[(int)(item.Key >> shift) & DigitMask]++;
        if (places.Contains(count))
            return;

        int next = 0;
        foreach (ref int place in places)
            (place, next) = (next, next + place);
        foreach (Item item in unsorted)
            spare[places[(int)(item.Key >> shift) & DigitMask]++] = item;
        (items, spare) = (spare, items);
    }

    public readonly record struct Item(uint Key, int Slot);
}
