using System.Runtime.InteropServices;

namespace LumarOrrivane.Engine.Scene;

/// <summary>Remembers its place in the one <see cref="SlotList{T}"/> that it is in.</summary>
internal interface ISlotted
{
    int Slot { get; set; }
}

/// <summary>
/// A list that keeps its order, removes in constant time and may change while it is walked by index:
/// removing leaves a null, which stays until <see cref="Compact"/>.
/// </summary>
internal sealed class SlotList<T>
    where T : class, ISlotted
{
    private readonly List<T?> items = [];
    private bool hasGaps;

    public int Count => items.Count;

    public T? this[int slot] => items[slot];

    public void Add(T item)
    {
        item.Slot = items.Count;
        items.Add(item);
    }

    public void Remove(T item)
    {
        if (item.Slot >= items.Count || items[item.Slot] != item)
            return;
        items[item.Slot] = null;
        hasGaps = true;
    }

    public void Compact()
    {
        if (!hasGaps)
            return;
        hasGaps = false;
        Span<T?> all = CollectionsMarshal.AsSpan(items);
        int kept = 0;
        foreach (T? item in all)
        {
            if (item is null)
                continue;
            item.Slot = kept;
            all[kept++] = item;
        }
        items.RemoveRange(kept, items.Count - kept);
    }
}
