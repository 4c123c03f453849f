namespace LumarOrrivane.Core.Collections;

/// <summary>A <c>foreach</c> from a list's last entry to its first, during which the list may grow or shrink.</summary>
public struct BackwardWalk<T>(List<T> list)
{
    private int index = list.Count;

    public readonly T Current => list[index];

    public readonly BackwardWalk<T> GetEnumerator() => this;

    public bool MoveNext()
    {
        index = Math.Min(index, list.Count) - 1;
        return index >= 0;
    }
}
