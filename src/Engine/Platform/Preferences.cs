using System.Text.Json;

namespace LumarOrrivane.Engine.Platform;

/// <summary>A small store of texts by key, kept in one file of the data folder.</summary>
public static class Preferences
{
    private static Dictionary<string, string?>? entries;

    private static string FilePath => Path.Combine(App.DataFolder, "preferences.json");

    private static Dictionary<string, string?> Entries => entries ??= Load();

    public static string Get(string key, string fallback = "") => Entries.GetValueOrDefault(key) ?? fallback;

    /// <summary>Changes an entry in memory; <see cref="Save"/> makes it last.</summary>
    public static void Set(string key, string value) => Entries[key] = value;

    /// <summary>Returns false, keeping the old file, when it cannot be written.</summary>
    public static bool Save()
    {
        try
        {
            AtomicFile.WriteText(FilePath, JsonSerializer.Serialize(Entries));
            return true;
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            Log.Warning($"The preferences could not be saved: {exception.Message}");
            return false;
        }
    }

    internal static void Reset() => entries = null;

    private static Dictionary<string, string?> Load()
    {
        try
        {
            if (File.Exists(FilePath))
                return JsonSerializer.Deserialize<Dictionary<string, string?>>(File.ReadAllText(FilePath)) ?? [];
        }
        catch (Exception exception) when (exception is JsonException || AtomicFile.IsFileFailure(exception))
        {
            Log.Warning($"The preferences could not be read: {exception.Message}");
        }
        return [];
    }
}
