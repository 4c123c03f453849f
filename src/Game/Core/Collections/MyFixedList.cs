using LumarOrrivane.Core.Maths;

namespace LumarOrrivane.Core.Collections;

/// <summary>A list that never grows. Slots beyond the count keep what they held, and can still be indexed.</summary>
public sealed class MyFixedList<T>(int length)
{
    public readonly T[] items = new T[length];
    public int myCount;

    public int Count => myCount;
    public T random => items[Rand.Range(myCount)];
    public T randomFixed => items[Rand.Next(myCount)];

    public T peek
    {
        get => items[myCount - 1];
        set => items[myCount - 1] = value;
    }

    public T this[int i]
    {
        get => items[i];
        set => items[i] = value;
    }

    public void Add(T t)
    {
        items[myCount] = t;
        myCount++;
    }

    public void Clear() => myCount = 0;

    public bool Contains(T t) => Array.IndexOf(items, t, 0, myCount) >= 0;
}
