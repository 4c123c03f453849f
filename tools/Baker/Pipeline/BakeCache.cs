/*
 * Bakes a job only if the cache has no entry for its key, and returns the entry's folder. Fetch
 * derives the key, and on a miss takes a lock file, looks again, bakes into a draft folder and
 * renames it into place, then prunes old entries of the same job. The lock and the rename work
 * across processes, so parallel builds can share the cache folder.
 */
using System.Security.Cryptography;
using System.Text;

namespace LumarOrrivane.Baker.Pipeline;

/// <summary>
/// Keeps each job's output under the hash of its code and inputs, in the user's cache folder, where all
/// checkouts and configurations share it. An entry appears whole or not at all.
/// </summary>
public sealed class BakeCache(ContentFolder content)
{
    private const int VersionsKept = 16;
    private const int LockRetryMilliseconds = 50;
    private static readonly TimeSpan LockPatience = TimeSpan.FromMinutes(10);

    private readonly string root = Path.Combine(UserCacheFolder(), "lumar-orrivane", "baked");

    /// <summary>Returns the folder that holds the job's output, baking it first if need be.</summary>
    public string Fetch(BakeJob job)
    {
        string shelf = Directory.CreateDirectory(Path.Combine(root, job.Name)).FullName;
        string key = Key(job);
        string entry = Path.Combine(shelf, key);
        if (!Directory.Exists(entry))
        {
            using var turn = WaitForTurn(entry + ".lock");
            // Another process may have baked the entry during the wait for the lock.
            if (!Directory.Exists(entry))
                Bake(job, key, entry);
            Prune(shelf);
        }
        // Marks the entry as just used, since Prune keeps the ones with the latest write times.
        Directory.SetLastWriteTimeUtc(entry, DateTime.UtcNow);
        return entry;
    }

    private void Bake(BakeJob job, string key, string entry)
    {
        string draft = entry + ".draft";
        // A bake that failed or was cut short leaves its draft behind.
        if (Directory.Exists(draft))
            Directory.Delete(draft, recursive: true);
        Directory.CreateDirectory(draft);
        job.Bake(draft);
        // Inputs are read from disk again: output of an edited source must not be kept under the
        // old key.
        if (Key(job) != key)
            throw new BakeException(job.Name, "A source changed while it was being baked. Build again.");
        Directory.Move(draft, entry);
    }

    private string Key(BakeJob job)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (string code in job.Code)
            hash.AppendData(CompiledCode.Of(code));
        foreach (string file in job.Inputs)
        {
            hash.AppendData(Encoding.UTF8.GetBytes(content.Relative(file) + '\0'));
            hash.AppendData(File.ReadAllBytes(file));
        }
        // Each path contains the key of the job that wrote the file, so new contents mean a new
        // path.
        foreach (string file in job.CachedInputs)
            hash.AppendData(Encoding.UTF8.GetBytes(Path.GetRelativePath(root, file) + '\0'));
        // Twelve bytes of the hash give a folder name of 24 characters.
        return Convert.ToHexStringLower(hash.GetHashAndReset(), 0, 12);
    }

    private static FileStream WaitForTurn(string lockFile)
    {
        var deadline = DateTime.UtcNow + LockPatience;
        while (true)
        {
            try
            {
                // Opening fails while another holder has the file, and disposing the stream
                // releases it. After ten minutes the filter no longer matches and the exception
                // gets out.
                return new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException) when (DateTime.UtcNow < deadline)
            {
                Thread.Sleep(LockRetryMilliseconds);
            }
        }
    }

    private static void Prune(string shelf)
    {
        var versions = new DirectoryInfo(shelf).GetDirectories().OrderByDescending(version => version.LastWriteTimeUtc);
        foreach (var stale in versions.Skip(VersionsKept))
        {
            try
            {
                // Renamed first, so that nobody finds half an entry.
                string doomed = Path.Combine(shelf, Path.GetRandomFileName());
                File.Delete(stale.FullName + ".lock");
                stale.MoveTo(doomed);
                Directory.Delete(doomed, recursive: true);
            }
            catch (IOException)
            {
                // Another bake is clearing the same shelf.
            }
        }
    }

    private static string UserCacheFolder()
    {
        if (Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } chosen)
            return chosen;
        return OperatingSystem.IsLinux()
            ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache")
            : Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
    }
}
