/*
 * Runs every job, merges their output folders into one index and can mirror that index into a
 * target folder. From fetches all jobs in parallel, collects their entries, and only then fetches
 * the atlas job, which takes the pictures gathered so far. Collect sorts files three ways:
 * pictures for the atlas, sprite rows for the manifest, and the rest, which CopyTo writes out. Two
 * jobs that give the same file or sprite name stop the bake.
 */
using LumarOrrivane.Baker.Atlas;

namespace LumarOrrivane.Baker.Pipeline;

/// <summary>The output of all jobs, as it lies in the cache, and the one manifest of all their sprites.</summary>
public sealed class BakedContent
{
    private const string ManifestFile = "sprites.tsv";

    private readonly Dictionary<string, string> files = [];
    private readonly Dictionary<string, ManifestRow> sprites = [];
    private readonly List<string> pictureFiles = [];

    public IEnumerable<ManifestRow> Sprites => sprites.Values;

    public static BakedContent From(ContentFolder content)
    {
        var cache = new BakeCache(content);
        BakeJob[] jobs = [.. Plugins.All<IJobSource>().SelectMany(source => source.Jobs(content))];
        // Filled by index, so entries are merged in job order, whichever finishes first.
        var entries = new string[jobs.Length];
        Parallel.For(0, jobs.Length, i => entries[i] = BakeException.Blame(jobs[i].Name, () => cache.Fetch(jobs[i])));

        var baked = new BakedContent();
        foreach (string entry in entries)
            baked.Collect(entry);
        baked.Collect(cache.Fetch(AtlasWriter.Job([.. baked.pictureFiles])));
        // Checked last, since the sprite names are complete only once the atlas entry is
        // collected.
        foreach (string picture in AtlasJobs.Overrides(content))
        {
            if (!baked.sprites.ContainsKey(Path.GetFileNameWithoutExtension(picture)))
                throw new BakeException(picture, "There is no sprite of this name to replace.");
        }
        return baked;
    }

    /// <summary>
    /// Keys use the platform's separator, as GetRelativePath returns it, so the lookup has to build
    /// its path with Combine.
    /// </summary>
    public string PageFile(string page) => files[Path.Combine("atlas", page + ".png")];

    /// <summary>Makes <paramref name="folder"/> hold exactly this content, touching only what differs.</summary>
    public void CopyTo(string folder)
    {
        // The manifest also marks the folder as ours: without it only a missing or empty folder is
        // accepted, because the clean-up below deletes unknown files.
        string manifest = Path.Combine(folder, ManifestFile);
        if (Directory.Exists(folder) && !File.Exists(manifest) && Directory.EnumerateFileSystemEntries(folder).Any())
            throw new BakeException(folder, "This folder holds something other than baked content.");

        Directory.CreateDirectory(folder);
        string text = string.Join('\n', Sprites.Select(row => row.ToLine()).Prepend(ManifestRow.Header)) + '\n';
        // An unchanged manifest keeps its write time.
        if (!File.Exists(manifest) || File.ReadAllText(manifest) != text)
            File.WriteAllText(manifest, text);

        foreach (var (name, cached) in files)
            CopyIfChanged(new FileInfo(cached), new FileInfo(Path.Combine(folder, name)));
        foreach (var (name, path) in FilesOf(folder))
        {
            if (name != ManifestFile && !files.ContainsKey(name))
                File.Delete(path);
        }
    }

    private void Collect(string entry)
    {
        foreach (var (name, path) in FilesOf(entry))
        {
            if (name == PictureFile.Name)
                pictureFiles.Add(path);
            else if (name == AtlasWriter.RowsFile)
                CollectSprites(path);
            else if (!files.TryAdd(name, path))
                throw new BakeException(name, "Two jobs write this file.");
        }
    }

    private void CollectSprites(string rowsFile)
    {
        foreach (var row in File.ReadLines(rowsFile).Select(ManifestRow.Parse))
        {
            if (!sprites.TryAdd(row.Name, row))
                throw new BakeException(row.Name, "Two sprites have this name.");
        }
    }

    private static IEnumerable<(string Name, string Path)> FilesOf(string folder) =>
        Directory
            .GetFiles(folder, "*", SearchOption.AllDirectories)
            .Select(path => (Path.GetRelativePath(folder, path), path));

    private static void CopyIfChanged(FileInfo from, FileInfo to)
    {
        // Contents are not compared: equal length and write time count as unchanged.
        if (to.Exists && to.Length == from.Length && to.LastWriteTimeUtc == from.LastWriteTimeUtc)
            return;
        to.Directory!.Create();
        // Gives the copy the cached file's time, so that the next run finds the two equal.
        from.CopyTo(to.FullName, overwrite: true).LastWriteTimeUtc = from.LastWriteTimeUtc;
    }
}
