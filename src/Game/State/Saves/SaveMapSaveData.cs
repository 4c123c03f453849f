namespace LumarOrrivane.State.Saves;

/// <summary>Every saved value, keyed by the number of its <see cref="ID"/>, in the order in which it was first saved.</summary>
public sealed class SaveMapSaveData
{
    public Dictionary<int, double> doubles = [];
    public Dictionary<int, int> ints = [];
    public Dictionary<int, long> longs = [];
    public Dictionary<int, string> strings = [];

    /// <summary>Puts the other store's value of the key in place of this one's, in whichever map it is kept.</summary>
    public void Take(SaveMapSaveData other, int key)
    {
        Take(doubles, other.doubles, key);
        Take(ints, other.ints, key);
        Take(longs, other.longs, key);
        Take(strings, other.strings, key);
    }

    private static void Take<T>(Dictionary<int, T> mine, Dictionary<int, T> theirs, int key)
    {
        if (theirs.TryGetValue(key, out var value))
            mine[key] = value;
    }
}
