using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.State.Saves;

/// <summary>
/// The registry of saved values. An owner registers a saver and a loader under an <see cref="ID"/>. Entries that
/// nobody owns stay in the profile, so another version's values survive.
/// </summary>
public sealed class SaveMap : JCore
{
    private readonly List<(ID key, Action save)> saveActions = [];
    private readonly Dictionary<ID, Action<double>> loadActions = [];
    private readonly Dictionary<ID, Action<string>> stringLoadActions = [];
    private readonly Dictionary<ID, Action<string>> textChecks = [];

    private SaveMapSaveData Store => saveManager.currentProfile.saveMap;

    public void Register(ID key, Action saver, Action<double> loader)
    {
        loadActions.Add(key, loader);
        saveActions.Add((key, saver));
    }

    public void Register(ID key, Action saver, Action<string> loader)
    {
        stringLoadActions.Add(key, loader);
        saveActions.Add((key, saver));
    }

    public void RegisterInt(ID key, Func<int> get, Action<int> set) =>
        Register(key, () => Set(key, get()), (double stored) => set((int)stored));

    public void RegisterBool(ID key, Func<bool> get, Action<bool> set) =>
        Register(key, () => Set(key, get()), (double stored) => set(stored > 0));

    public void RegisterDouble(ID key, Func<double> get, Action<double> set) =>
        Register(key, () => Set(key, get()), set);

    public void RegisterList<T>(ID key, Func<MyList<T>> get, Action<MyList<T>> set) =>
        RegisterText(key, () => GameJson.Write(get()), GameJson.Read<MyList<T>>, set);

    /// <summary>Registers a record kept as JSON, or as an empty text while there is none.</summary>
    public void RegisterRecord<T>(ID key, Func<T?> get, Action<T?> set)
        where T : class =>
        RegisterText(key, () => get() is { } record ? GameJson.Write(record) : "", GameJson.ReadOrNull<T>, set);

    /// <summary>
    /// Registers a value that is kept as a text. <paramref name="parse"/> must change nothing, so that
    /// <see cref="CanRead"/> may try it on a profile that is then refused.
    /// </summary>
    public void RegisterText<T>(ID key, Func<string> write, Func<string, T> parse, Action<T> set)
    {
        Register(key, () => Set(key, write()), (string stored) => set(parse(stored)));
        textChecks.Add(key, stored => parse(stored));
    }

    public void Set(ID key, object value) => Set(key, GameJson.Write(value));

    public void Set(ID key, string value) => Store.strings[(int)key] = value;

    public void Set(ID key, ID value) => Set(key, (int)value);

    public void Set(ID key, bool value) => Set(key, value ? 1 : 0);

    public void Set(ID key, int value) => Store.ints[(int)key] = value;

    public void Set(ID key, long value) => Store.longs[(int)key] = value;

    public void Set(ID key, double value) => Store.doubles[(int)key] = value;

    public override void OnSave()
    {
        foreach (var (_, save) in saveActions)
            save();
    }

    /// <summary>Stores these values as <see cref="OnSave"/> stores them all, and gives them to another store as well.</summary>
    public void SaveInto(SaveMapSaveData other, IEnumerable<ID> keys)
    {
        var chosen = keys.ToHashSet();
        foreach (var (owner, save) in saveActions)
        {
            if (chosen.Contains(owner))
                save();
        }
        foreach (var key in chosen)
            other.Take(Store, (int)key);
    }

    /// <summary>Hands each stored value to its loader. Of a number that is in several maps, the last one holds.</summary>
    public override void OnLoad()
    {
        foreach (var (key, value) in Store.doubles)
            LoadNumber(key, value);
        foreach (var (key, value) in Store.ints)
            LoadNumber(key, value);
        foreach (var (key, value) in Store.longs)
            LoadNumber(key, value);
        foreach (var (key, text) in Store.strings)
            stringLoadActions.GetValueOrDefault((ID)key)?.Invoke(text);
    }

    /// <summary>Whether the texts of a store parse. Nothing is loaded.</summary>
    public bool CanRead(SaveMapSaveData store)
    {
        try
        {
            foreach (var (key, text) in store.strings)
                textChecks.GetValueOrDefault((ID)key)?.Invoke(text ?? throw new FormatException("A text is missing."));
            return true;
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            return false;
        }
    }

    // A NaN would outlive every later sum and save, so its owner keeps the default.
    private void LoadNumber(int key, double value)
    {
        if (double.IsFinite(value))
            loadActions.GetValueOrDefault((ID)key)?.Invoke(value);
    }
}
