namespace LumarOrrivane.Baker.Pipeline;

/// <summary>The sources under content/, listed in an order that is the same on every machine.</summary>
public sealed class ContentFolder(string root)
{
    public string Root { get; } = Path.GetFullPath(root);

    /// <summary>The full paths of the matching files at any depth of a folder, which need not exist.</summary>
    public string[] Files(string folder, string pattern = "*")
    {
        string path = Path.Combine(Root, folder);
        return Directory.Exists(path)
            ?
            [
                .. Directory
                    .GetFiles(path, pattern, SearchOption.AllDirectories)
                    .OrderBy(Relative, StringComparer.Ordinal),
            ]
            : [];
    }

    public string Relative(string file) => Path.GetRelativePath(Root, file).Replace('\\', '/');
}
