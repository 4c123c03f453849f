using LumarOrrivane.Core.Maths;

namespace LumarOrrivane.Core.Collections;

/// <summary>A list that is also a stack, a queue and a bag. "Fixed" picks draw from the live seeded stream.</summary>
public class MyList<T> : List<T>
{
    public MyList() { }

    public MyList(int capacity)
        : base(capacity) { }

    public MyList(IEnumerable<T> items)
        : base(items) { }

    /// <summary>The last item.</summary>
    public T peek
    {
        get => this[Count - 1];
        set => this[Count - 1] = value;
    }

    /// <summary>The item before the last.</summary>
    public T peek1
    {
        get => this[Count - 2];
        set => this[Count - 2] = value;
    }

    public T first => this[0];
    public T middle => this[Count / 2];
    public T random => this[Rand.Range(Count)];
    public T randomFixed => this[Rand.Next(Count)];

    public void Add(T t1, T t2, params ReadOnlySpan<T> more)
    {
        Add(t1);
        Add(t2);
        foreach (var item in more)
            Add(item);
    }

    /// <summary>Appends the item unless the list already holds it.</summary>
    public void AddExclusive(T t)
    {
        if (!Contains(t))
            Add(t);
    }

    public BackwardWalk<T> LastToFirst() => new(this);

    public T RemoveIndex(int i)
    {
        var item = this[i];
        RemoveAt(i);
        return item;
    }

    /// <summary>Removes and returns the last item.</summary>
    public T Pop() => RemoveIndex(Count - 1);

    /// <summary>Removes and returns the first item.</summary>
    public T Pull() => RemoveIndex(0);

    public T RemoveRandom() => RemoveIndex(Rand.Range(Count));

    public T RemoveRandomFixed() => RemoveIndex(Rand.Next(Count));

    /// <summary>Draws until the pick is another item than <paramref name="t"/>; the list must hold one.</summary>
    public T RandomFixedExclude(T t) => RandomFixedExclude(t, t);

    public T RandomFixedExclude(T t, T t2)
    {
        var comparer = EqualityComparer<T>.Default;
        while (true)
        {
            var pick = randomFixed;
            if (!comparer.Equals(pick, t) && !comparer.Equals(pick, t2))
                return pick;
        }
    }
}
