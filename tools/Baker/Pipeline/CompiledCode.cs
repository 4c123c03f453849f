using System.Reflection.Metadata;

namespace LumarOrrivane.Baker.Pipeline;

/// <summary>
/// The checksums of the baker's own source files. They come from its debug symbols and not from the
/// disk, so they describe the code that is running even when a file was edited after the compiler read it.
/// </summary>
public static class CompiledCode
{
    private const string ProjectFolder = "/tools/Baker/";

    private static readonly SortedDictionary<string, byte[]> Checksums = Read();

    /// <summary>The checksums of one file, or of everything in one folder, under tools/Baker.</summary>
    public static byte[] Of(string path)
    {
        byte[] sums =
        [
            .. Checksums
                .Where(file => file.Key == path || file.Key.StartsWith(path + "/", StringComparison.Ordinal))
                .SelectMany(file => file.Value),
        ];
        return sums.Length > 0
            ? sums
            : throw new BakeException(path, "A job names this as its code, but there is none.");
    }

    /// <summary>The folder under tools/Baker that a type's namespace stands for.</summary>
    public static string FolderOf(Type type) => string.Join('/', type.Namespace!.Split('.').Skip(2));

    private static SortedDictionary<string, byte[]> Read()
    {
        string symbols = Path.ChangeExtension(typeof(CompiledCode).Assembly.Location, ".pdb");
        using var provider = MetadataReaderProvider.FromPortablePdbStream(File.OpenRead(symbols));
        var reader = provider.GetMetadataReader();
        var checksums = new SortedDictionary<string, byte[]>(StringComparer.Ordinal);
        foreach (var document in reader.Documents.Select(reader.GetDocument))
        {
            string path = reader.GetString(document.Name).Replace('\\', '/');
            int start = path.LastIndexOf(ProjectFolder, StringComparison.Ordinal);
            if (start >= 0)
                checksums[path[(start + ProjectFolder.Length)..]] = reader.GetBlobBytes(document.Hash);
        }
        return checksums;
    }
}
