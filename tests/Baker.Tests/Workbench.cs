using LumarOrrivane.Baker.Atlas;
using LumarOrrivane.Baker.Audio;
using LumarOrrivane.Baker.Pipeline;

namespace LumarOrrivane.Baker.Tests;

/// <summary>A content folder of a test's own, whose jobs are run afresh and never through the cache.</summary>
internal sealed class Workbench : IDisposable
{
    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("lumar-bake-");

    private ContentFolder Content => new(Path.Combine(root.FullName, "content"));

    public void Dispose() => root.Delete(recursive: true);

    /// <summary>Returns the full path of the new source.</summary>
    public string Add(string source, string text) => Add(source, System.Text.Encoding.UTF8.GetBytes(text));

    public string Add(string source, byte[] bytes)
    {
        string file = Path.GetFullPath(source, Content.Root);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
        return file;
    }

    /// <summary>Runs the job of that name, and returns the folder that it wrote.</summary>
    public string Bake(string name) =>
        Bake(new AudioJobs().Jobs(Content).Concat(new AtlasJobs().Jobs(Content)).First(job => job.Name == name));

    public string Bake(BakeJob job)
    {
        string folder = root.CreateSubdirectory(Path.GetRandomFileName()).FullName;
        job.Bake(folder);
        return folder;
    }
}
