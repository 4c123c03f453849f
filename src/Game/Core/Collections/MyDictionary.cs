using LumarOrrivane.Core.Maths;

namespace LumarOrrivane.Core.Collections;

/// <summary>A dictionary with random picks. A seeded pick repeats only if the entries were added in the same order.</summary>
public class MyDictionary<TKey, TValue> : Dictionary<TKey, TValue>
    where TKey : notnull
{
    public TValue random => Values.ElementAt(Rand.Range(Count));
    public TValue randomFixed => Values.ElementAt(Rand.Next(Count));
}
