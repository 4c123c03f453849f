namespace LumarOrrivane.Core.Collections;

/// <summary>The free list of one type of plain object. Objects come back with their old field values.</summary>
public static class MyPool<T>
    where T : class
{
    private static readonly MyList<T> cache = MyPools.Create<T>();

    /// <summary>The object returned last, or null when there is none and the caller must construct one.</summary>
    public static T? Spawn() => cache.Count > 0 ? cache.Pop() : null;

    public static void DeSpawn(T instance) => cache.Add(instance);

    public static bool Contains(T instance) => cache.Contains(instance);
}
