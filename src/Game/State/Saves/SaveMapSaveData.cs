namespace LumarOrrivane.State.Saves;

/// <summary>Every saved value, keyed by the number of its <see cref="ID"/>, in the order in which it was first saved.</summary>
public sealed class SaveMapSaveData
{
    public Dictionary<int, double> doubles = [];
    public Dictionary<int, int> ints = [];
    public Dictionary<int, long> longs = [];
    public Dictionary<int, string> strings = [];
}
