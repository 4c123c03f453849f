using LumarOrrivane.Engine.Platform;

namespace LumarOrrivane.Text;

/// <summary>Every text in every language, in token form. Column 0 is the English text and the row's key.</summary>
public sealed class TextTable
{
    public const int Columns = 15;

    private readonly Dictionary<string, string[]> rows = new(StringComparer.Ordinal) { [""] = [""] };

    /// <summary>Reads one row a line, its cells parted by tabs. Of two rows with one key the first holds.</summary>
    public TextTable(string tabSeparated)
    {
        foreach (var line in tabSeparated.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            var cells = line.Split('\t');
            rows.TryAdd(cells[0], cells);
        }
    }

    public IEnumerable<string> Keys => rows.Keys;

    /// <summary>A table that cannot be read is an empty one: the game is then shown in English.</summary>
    public static TextTable Load(string path)
    {
        try
        {
            return new TextTable(File.ReadAllText(path));
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            Log.Warning($"The text table cannot be read: {exception.Message}");
            return new TextTable("");
        }
    }

    /// <summary>False when no row has the key. A row that is not translated gives an empty cell.</summary>
    public bool TryGetCell(string key, int column, out string cell)
    {
        cell = rows.TryGetValue(key, out var row) && (uint)column < row.Length ? row[column] : "";
        return row != null;
    }
}
