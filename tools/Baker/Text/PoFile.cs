/*
 * Turns a gettext file into a dictionary of keys and translations, line by line. Read passes each
 * trimmed line to Take, which gathers the current entry in key, translation and fuzzy. The next
 * msgid, a "#," line or a "#~" line closes that entry through EndEntry, which stores it and resets
 * the three fields. Format errors are raised inside BakeException.Blame, which is given the path
 * and, for a single line, its number.
 */
using System.Text;
using LumarOrrivane.Baker.Pipeline;

namespace LumarOrrivane.Baker.Text;

/// <summary>Reads as much of gettext's format as the game's texts use: no plurals and no contexts.</summary>
public sealed class PoFile
{
    private readonly Dictionary<string, string> entries = new(StringComparer.Ordinal);
    /// <summary>
    /// Null between entries. While translation is still null, the entry is waiting for its msgstr.
    /// </summary>
    private StringBuilder? key;
    private StringBuilder? translation;
    private bool fuzzy;

    /// <summary>Each key with its translation, which is empty when it has none or is marked as fuzzy.</summary>
    public static Dictionary<string, string> Read(string path)
    {
        var file = new PoFile();
        string[] lines = File.ReadAllLines(path);
        for (int i = 0; i < lines.Length; i++)
            BakeException.Blame($"{path}({i + 1})", () => file.Take(lines[i].Trim()));
        // Nothing follows the last entry to close it, so it is closed here.
        return BakeException.Blame(path, file.EndEntry).entries;
    }

    /// <summary>
    /// Flags stand before their msgid, so a "#," line ends the entry above before it sets fuzzy for
    /// the next. A "#~" line is an obsolete entry; it clears the flag, which would otherwise fall
    /// to the next live entry.
    /// </summary>
    private PoFile Take(string line)
    {
        // A bare string continues whichever part was begun last, so an empty msgid followed by
        // "Hello " and "world" makes one key.
        if (line.StartsWith('"'))
            (translation ?? key ?? throw new FormatException("A string without a keyword.")).Append(Unquote(line));
        else if (line.StartsWith("msgid ", StringComparison.Ordinal))
            EndEntry().key = new(Unquote(line["msgid ".Length..]));
        else if (line.StartsWith("msgstr ", StringComparison.Ordinal) && key != null && translation == null)
            translation = new(Unquote(line["msgstr ".Length..]));
        else if (line.StartsWith("#~", StringComparison.Ordinal))
            EndEntry().fuzzy = false;
        else if (line.StartsWith("#,", StringComparison.Ordinal))
            EndEntry().fuzzy |= line.Contains("fuzzy", StringComparison.Ordinal);
        else if (line != "" && line[0] != '#')
            throw new FormatException("Expected a comment, a msgid or its msgstr.");
        return this;
    }

    private PoFile EndEntry()
    {
        // Leaves fuzzy alone, since a flag read just before a msgid must survive the call that
        // this msgid makes.
        if (key == null)
            return this;
        if (translation == null)
            throw new FormatException($"\"{key}\" has no msgstr.");

        // The entry with the empty key is the file's header.
        if (key.Length > 0 && !entries.TryAdd(key.ToString(), fuzzy ? "" : translation.ToString()))
            throw new FormatException($"\"{key}\" stands twice.");
        (key, translation, fuzzy) = (null, null, false);
        return this;
    }

    private static string Unquote(string quoted)
    {
        // The pattern needs two quotes, so a lone one is refused.
        if (quoted.Trim() is not ['"', .. var body, '"'])
            throw new FormatException("Expected a string in double quotes.");

        var text = new StringBuilder();
        for (int i = 0; i < body.Length; i++)
        {
            // Only an unescaped quote gets here, because the step below consumes the character
            // after a backslash too. A backslash at the very end yields the null character, which
            // Unescape rejects.
            if (body[i] == '"')
                throw new FormatException("A double quote inside a string needs a backslash.");
            text.Append(body[i] == '\\' ? Unescape(body.ElementAtOrDefault(++i)) : body[i]);
        }
        return text.ToString();
    }

    private static char Unescape(char escaped) =>
        escaped switch
        {
            'n' => '\n',
            't' => '\t',
            '"' or '\\' => escaped,
            _ => throw new FormatException("An unknown escape after a backslash."),
        };
}
