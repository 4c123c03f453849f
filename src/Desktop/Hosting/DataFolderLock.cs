using LumarOrrivane.Engine.Platform;

namespace LumarOrrivane.Desktop.Hosting;

/// <summary>Keeps two copies of the game from overwriting each other's saves. The lock ends with the process.</summary>
public static class DataFolderLock
{
    private const string LockName = "running.lock";
    private const string ProbeName = "running.lock.probe";

    public static IDisposable Take(string folder)
    {
        var held = Open(folder);
        try
        {
            Probe(folder);
            return held;
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            held.Dispose();
            throw Unwritable(folder);
        }
    }

    private static FileStream Open(string folder)
    {
        string path = Path.Combine(folder, LockName);
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (Exception exception) when (IsRefusal(exception, path))
        {
            throw Unwritable(folder);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new LaunchException($"{App.Name} is already running with the data folder {folder}.");
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            throw Unwritable(folder);
        }
    }

    /// <summary>
    /// Every game leaves its lock behind, and a file that is there already opens for writing in a folder that takes no
    /// new files. Every save makes a file and renames it over the old one, so the folder must take a file of its own
    /// and let it go again.
    /// </summary>
    private static void Probe(string folder)
    {
        string probe = Path.Combine(folder, ProbeName);
        new FileStream(probe, FileMode.Create, FileAccess.Write, FileShare.None).Dispose();
        File.Delete(probe);
    }

    private static LaunchException Unwritable(string folder) => new($"The data folder {folder} cannot be written to.");

    /// <summary>A read-only folder or a full disk, rather than a lock that another copy holds.</summary>
    private static bool IsRefusal(Exception exception, string path) =>
        AtomicFile.IsFileFailure(exception) && AtomicFile.RefusalOf(exception, path) is not WriteRefusal.Other;
}
