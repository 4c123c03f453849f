using System.Collections;

namespace LumarOrrivane.Core.Collections;

/// <summary>Knows every <see cref="MyPool{T}"/>, so that a launch can start with all of them empty.</summary>
public static class MyPools
{
    [ProcessWide]
    private static readonly List<IList> caches = [];

    public static IReadOnlyList<IList> FreeLists => caches;

    public static void Clear()
    {
        foreach (var cache in caches)
            cache.Clear();
    }

    internal static MyList<T> Create<T>()
    {
        var cache = new MyList<T>();
        caches.Add(cache);
        return cache;
    }
}
