using LumarOrrivane.Core.Maths;

namespace LumarOrrivane.Core.Collections;

/// <summary>Items picked at random in proportion to their weights. If all weights are 0, the first item is picked.</summary>
public sealed class WeightedList<T>
{
    public readonly List<T> items = [];
    public readonly List<int> weights = [];
    public readonly List<int> cumulativeWeight = [];
    public int sum;

    public WeightedList(params ReadOnlySpan<(T Item, int Weight)> entries)
    {
        foreach (var (item, weight) in entries)
            Add(item, weight);
    }

    public int Count => items.Count;

    /// <summary>An unseeded pick.</summary>
    public T get => ItemAt(Rand.Range(sum));

    /// <summary>A pick from the live seeded stream.</summary>
    public T getFixed => ItemAt(Rand.Next(sum));

    /// <summary>An unseeded pick, which leaves the list.</summary>
    public T getAndRemove
    {
        get
        {
            var item = ItemAt(Rand.Range(sum));
            Remove(item);
            return item;
        }
    }

    public void Add(T item, int weight)
    {
        sum += weight;
        items.Add(item);
        weights.Add(weight);
        cumulativeWeight.Add(sum);
    }

    public void Remove(T item)
    {
        int index = items.IndexOf(item);
        if (index < 0)
            return;

        items.RemoveAt(index);
        weights.RemoveAt(index);
        cumulativeWeight.Clear();
        sum = 0;
        foreach (int weight in weights)
            cumulativeWeight.Add(sum += weight);
    }

    public void Clear()
    {
        items.Clear();
        weights.Clear();
        cumulativeWeight.Clear();
        sum = 0;
    }

    /// <summary>Replaces this list's contents by those of <paramref name="source"/>.</summary>
    public void Copy(WeightedList<T> source)
    {
        Clear();
        items.AddRange(source.items);
        weights.AddRange(source.weights);
        cumulativeWeight.AddRange(source.cumulativeWeight);
        sum = source.sum;
    }

    private T ItemAt(int roll)
    {
        for (int i = 0; i < items.Count; i++)
        {
            if (cumulativeWeight[i] > roll)
                return items[i];
        }
        return items[0];
    }
}
