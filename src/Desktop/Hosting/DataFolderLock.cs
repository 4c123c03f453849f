using LumarOrrivane.Engine.Platform;

namespace LumarOrrivane.Desktop.Hosting;

/// <summary>Keeps two copies of the game from overwriting each other's saves. The lock ends with the process.</summary>
public static class DataFolderLock
{
    public static IDisposable Take(string folder)
    {
        string path = Path.Combine(folder, "running.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (Exception exception) when (IsRefusal(exception, path))
        {
            throw new LaunchException($"The data folder {folder} cannot be written to.");
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new LaunchException($"{App.Name} is already running with the data folder {folder}.");
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            throw new LaunchException($"The data folder {folder} cannot be written to.");
        }
    }

    /// <summary>A read-only folder or a full disk, rather than a lock that another copy holds.</summary>
    private static bool IsRefusal(Exception exception, string path) =>
        AtomicFile.IsFileFailure(exception) && AtomicFile.RefusalOf(exception, path) is not WriteRefusal.Other;
}
