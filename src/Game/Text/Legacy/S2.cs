/*
 * Keeps a table from string keys to one row of texts per key, with a cell for each language and
 * English in column 0. LoadStringTable has to run before lookups can find anything; until then
 * they fall back as they do for an unknown key. TryGet picks the cell at languageIndex, and the
 * short methods build their keys from an ID's number.
 */
using LumarOrrivane.Core.Diagnostics;
using LumarOrrivane.Scenes.Holder;
using LumarOrrivane.State;

namespace LumarOrrivane.Text.Legacy;

/// <summary>An older keyed string table in eight languages. The game's own texts go through <see cref="S"/>.</summary>
public static partial class S2
{
    public static List<string> supportedLanguages = ["English", "Russian"];
    public static List<string>? incompleteLanguages;
    public static Dictionary<string, string[]>? masterTable;
    public static int languageIndex;

    /// <summary>
    /// Looked up at each use, so it follows languageIndex; without a row the key itself still reads
    /// as " and ".
    /// </summary>
    public static string and => $" {s("and")} ";

    /// <summary>Reads the scene holder's table, once: a header, then tab-parted rows that end at carriage returns.</summary>
    public static void LoadStringTable()
    {
        if (masterTable != null)
            return;

        // The order is that of the table's columns after the key, and Row reads the count, so this
        // must be set before any row is built.
        supportedLanguages = ["English", "Russian", "Italian", "French", "Br-Portuguese", "German", "Spanish", "Dutch"];
        incompleteLanguages = ["German", "Italian", "French", "Spanish", "Br-Portuguese", "Dutch"];
        masterTable = [];
        // The table is already assigned here, so a bypassed load leaves it empty and later calls
        // return at once.
        if (DebugManager.bypassStringbBuilder)
            return;

        foreach (string line in B.instance.stringTable.Split('\r').Skip(1))
        {
            // A row needs both a key and an English cell, which Row relies on for its fallback. Of
            // two rows with one key the first holds.
            if (line.Split('\t') is [not "" and var key, not "", ..] cells)
                masterTable.TryAdd(key, Row(cells[1..]));
        }
    }

    public static bool TryGet(string stringKey, out string ss)
    {
        string[]? row = masterTable?.GetValueOrDefault(stringKey);
        // Rows have at least eight cells once loaded, so indexes 0 to 7 are in range. A column
        // beyond the supported ones is null and shows the key, though the result is still true.
        ss = row?[languageIndex] ?? stringKey;
        return row != null;
    }

    public static string Get(string stringKey) => TryGet(stringKey, out string ss) ? ss : stringKey;

    public static string s(string key) => Get(key);

    public static string sN(ID key) => Get($"{(int)key}_n");

    /// <summary>
    /// ID 12 gives "12_d" for part 1 and "12_d2" for part 2. A missing description is empty, not
    /// the key, so callers never show a raw key here.
    /// </summary>
    public static string sD(ID key, int part = 1) =>
        TryGet(part < 2 ? $"{(int)key}_d" : $"{(int)key}_d{part}", out string ss) ? ss : "";

    public static string sU(ID key, int part = 0) => Get($"{(int)key}_u");

    /// <summary>
    /// The "r" keeps these keys apart from those of sN: 12 gives "r12_n", not "12_n".
    /// </summary>
    public static string rN(ID key) => Get($"r{(int)key}_n");

    public static string rD(ID key) => Get($"r{(int)key}_d");

    /// <summary>A language whose cell is empty or absent takes the English text.</summary>
    private static string[] Row(string[] cells)
    {
        string[] row = new string[Math.Max(cells.Length, supportedLanguages.Count)];
        for (int column = 0; column < supportedLanguages.Count; column++)
        {
            // Column 0 is filled first, so row[0] is ready for the later columns. A cell that
            // opens with a quote loses its first and last characters, whatever the last one is; a
            // lone quote has too few characters for that and stays.
            row[column] = cells.ElementAtOrDefault(column) switch
            {
                null or "" => row[0],
                ['"', .. var quoted, _] => quoted,
                var cell => cell,
            };
        }
        return row;
    }
}
