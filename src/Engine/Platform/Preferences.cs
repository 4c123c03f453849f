using System.Text.Json;

namespace LumarOrrivane.Engine.Platform;

/// <summary>A small store of texts by key, kept in one file of the data folder.</summary>
public static class Preferences
{
    private static Dictionary<string, string?>? entries;

    /// <summary>The name under which a damaged file was kept in this launch.</summary>
    private static string? keptAs;

    /// <summary>Why a damaged file could not be kept. Until it has been, it is never written over.</summary>
    private static WriteRefusal? keepRefused;

    /// <summary>Whether the file was there but could not be read.</summary>
    public static bool Unreadable { get; private set; }

    private static string FilePath => Path.Combine(App.DataFolder, "preferences.json");

    private static Dictionary<string, string?> Entries => entries ??= Load();

    public static string Get(string key, string fallback = "") => Entries.GetValueOrDefault(key) ?? fallback;

    /// <summary>The keys of the entries, whatever their values.</summary>
    public static IReadOnlyCollection<string> Keys => Entries.Keys;

    /// <summary>Changes an entry in memory; <see cref="Save"/> makes it last.</summary>
    public static void Set(string key, string value) => Entries[key] = value;

    /// <summary>Null once the file is written; otherwise why it could not be, and the old file stays.</summary>
    public static WriteRefusal? Save()
    {
        if (keepRefused is { } refusal)
            return refusal;
        try
        {
            AtomicFile.WriteText(FilePath, JsonSerializer.Serialize(Entries));
            return null;
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            Log.Warning($"The preferences could not be saved: {exception.Message}");
            return AtomicFile.RefusalOf(exception, FilePath);
        }
    }

    /// <summary>
    /// Copies the file, byte for byte, to the first free name of preferences.json.unreadable1, 2 and so on, and then
    /// writes it again without the entries that could not be read. The name of the copy, or null when none could be
    /// made: the file is then never written over in this launch. One copy is made in a launch, however often asked.
    /// </summary>
    public static string? KeepDamaged(params IEnumerable<string> damagedKeys)
    {
        if (keptAs is not null || keepRefused is not null)
            return keptAs;

        string kept = AtomicFile.UnreadableSibling(FilePath);
        try
        {
            AtomicFile.Write(kept, File.ReadAllBytes(FilePath));
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            Log.Warning($"The unreadable preferences could not be kept: {exception.Message}");
            keepRefused = AtomicFile.RefusalOf(exception, kept);
            return null;
        }

        keptAs = Path.GetFileName(kept);
        Log.Warning($"The preferences could not be read. They are kept as {keptAs}.");
        foreach (string key in damagedKeys.ToList())
            Entries.Remove(key);
        Save();
        return keptAs;
    }

    internal static void Reset()
    {
        entries = null;
        keptAs = null;
        keepRefused = null;
        Unreadable = false;
    }

    private static Dictionary<string, string?> Load()
    {
        try
        {
            if (AtomicFile.Exists(FilePath))
                return JsonSerializer.Deserialize<Dictionary<string, string?>>(File.ReadAllText(FilePath)) ?? Damaged();
        }
        catch (Exception exception) when (exception is JsonException || AtomicFile.IsFileFailure(exception))
        {
            Log.Warning($"The preferences could not be read: {exception.Message}");
            return Damaged();
        }
        return [];
    }

    private static Dictionary<string, string?> Damaged()
    {
        Unreadable = true;
        return [];
    }
}
