using LumarOrrivane.Baker.Pipeline;

namespace LumarOrrivane.Baker.Text;

/// <summary>Joins the keys and the translations into text.tsv: a row for each key, a column for each language.</summary>
public sealed class TextJobs : IJobSource
{
    /// <summary>The files of the columns after English, in the order of the game's language option.</summary>
    private static readonly string[] Languages = "zh_CN ja ko de fr es pt_BR ru it pl tr th id zh_TW".Split(' ');

    public IEnumerable<BakeJob> Jobs(ContentFolder content)
    {
        string sources = Path.Combine(content.Root, "text");
        yield return new BakeJob(
            "text",
            Code: ["Text"],
            Inputs: [.. content.Files("text", "*.pot"), .. content.Files("text", "*.po")],
            folder => File.WriteAllText(Path.Combine(folder, "text.tsv"), string.Concat(Rows(sources)))
        );
    }

    private static IEnumerable<string> Rows(string sources)
    {
        var keys = Read(Path.Combine(sources, "keys.pot")).Keys.Order(StringComparer.Ordinal);
        var columns = Languages.Select(language => Read(Path.Combine(sources, language + ".po"))).ToList();
        return keys.Select(key =>
            $"{key}\t{string.Join('\t', columns.Select(column => column.GetValueOrDefault(key, "")))}\n"
        );
    }

    private static Dictionary<string, string> Read(string path)
    {
        if (!File.Exists(path))
            throw new BakeException(path, "The file is missing.");

        var entries = PoFile.Read(path);
        foreach (var (key, translation) in entries)
        {
            if ((key + translation).AsSpan().ContainsAny("\t\r\n"))
                throw new BakeException(path, $"\"{key}\" holds a tab or a line break; a line break is {{NL}}.");
        }
        return entries;
    }
}
