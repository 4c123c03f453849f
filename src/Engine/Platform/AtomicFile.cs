using System.Runtime.InteropServices;
using System.Text;

namespace LumarOrrivane.Engine.Platform;

/// <summary>
/// Writes files so that an interruption at any moment leaves either the old content or the new, and on Linux a power
/// cut after the write returns leaves the new (<see cref="FlushFolder"/>).
/// </summary>
public static class AtomicFile
{
    // Error numbers as the file system reports them: Windows codes, or errno elsewhere.
    private const int WindowsWriteProtected = 19;
    private const int WindowsHandleDiskFull = 39;
    private const int WindowsDiskFull = 112;
    private const int IsADirectory = 21;
    private const int NoSpaceLeft = 28;
    private const int ReadOnlyFileSystem = 30;
    private const int LinuxQuotaExceeded = 122;
    private const int MacQuotaExceeded = 69;

    /// <summary>Linux follows no more links than this for one path; a longer chain fails as a loop does.</summary>
    private const int MostLinksFollowed = 40;

    public static void WriteText(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Creates the folder if need be. A file that is a link stays one: the file that it names is the one replaced, or
    /// made when it is not there yet. The folder that a link leads into is never made, since it may be a drive or a
    /// share that is only away for now. A failure throws, keeps the old file and leaves nothing behind.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        string target = FinalTarget(path);
        string folder = Path.GetDirectoryName(target)!;
        if (target == Path.GetFullPath(path))
            Directory.CreateDirectory(folder);
        string sibling = target + ".tmp";
        var stream = new FileStream(sibling, FileMode.Create, FileAccess.Write);
        try
        {
            using (stream)
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }
            File.Move(sibling, target, overwrite: true);
        }
        catch
        {
            Remove(sibling);
            throw;
        }
        FlushFolder(folder);
    }

    /// <summary>Whether an exception is the file system's refusal rather than a bug.</summary>
    public static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Why a write of <paramref name="path"/> failed with this exception.</summary>
    public static WriteRefusal RefusalOf(Exception exception, string path)
    {
        if (LinkThatLeadsNowhere(path) is { } link)
            return link;
        if (FolderStandsInTheWay(path))
            return WriteRefusal.FolderInTheWay;
        if (exception is UnauthorizedAccessException)
            return WriteRefusal.ReadOnly;
        if (exception is not IOException)
            return WriteRefusal.Other;

        return OperatingSystem.IsWindows()
            ? (exception.HResult & 0xFFFF) switch
            {
                WindowsWriteProtected => WriteRefusal.ReadOnly,
                WindowsDiskFull or WindowsHandleDiskFull => WriteRefusal.DiskFull,
                _ => WriteRefusal.Other,
            }
            : exception.HResult switch
            {
                ReadOnlyFileSystem => WriteRefusal.ReadOnly,
                IsADirectory => WriteRefusal.FolderInTheWay,
                NoSpaceLeft => WriteRefusal.DiskFull,
                LinuxQuotaExceeded when OperatingSystem.IsLinux() => WriteRefusal.DiskFull,
                MacQuotaExceeded when OperatingSystem.IsMacOS() => WriteRefusal.DiskFull,
                _ => WriteRefusal.Other,
            };
    }

    /// <summary>
    /// Whether there is a file to read at the path once its links are followed. A link to a file not made yet is no
    /// file, and neither is a link that leads nowhere (round in a loop, or into a folder that is gone): a write then
    /// makes the file, or says why it cannot.
    /// </summary>
    public static bool Exists(string path)
    {
        try
        {
            return File.Exists(FinalTarget(path));
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            return false;
        }
    }

    /// <summary>The first of path.unreadable1, path.unreadable2 and so on that names nothing yet.</summary>
    public static string UnreadableSibling(string path)
    {
        for (int number = 1; ; number++)
        {
            string sibling = $"{path}.unreadable{number}";
            if (!Path.Exists(sibling))
                return sibling;
        }
    }

    /// <summary>The file that a path names once its links are followed; the path itself when it is no link.</summary>
    public static string FinalTarget(string path)
    {
        string full = Path.GetFullPath(path);
        return new FileInfo(full).LinkTarget is null
            ? full
            : File.ResolveLinkTarget(full, returnFinalTarget: true)!.FullName;
    }

    /// <summary>A failure to tidy up must not hide the failure that made it necessary.</summary>
    private static void Remove(string leftover)
    {
        try
        {
            File.Delete(leftover);
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Log.Warning($"{leftover} could not be removed: {exception.Message}");
        }
    }

    /// <summary>
    /// Follows the links of the file, and then those of the folder that it ends in, one at a time, since the system's
    /// own resolution names neither a loop nor a missing folder in a way that is the same everywhere. Null when no link
    /// is on the way, or the way leads to where a file could be.
    /// </summary>
    private static WriteRefusal? LinkThatLeadsNowhere(string path)
    {
        try
        {
            string full = Path.GetFullPath(path);
            if (Followed(full, link => new FileInfo(link)) is not { } file)
                return WriteRefusal.LinkLoop;
            string folder = Path.GetDirectoryName(file)!;
            if (Directory.Exists(folder))
                return null;
            if (Followed(folder, link => new DirectoryInfo(link)) is not { } place)
                return WriteRefusal.LinkLoop;
            return file != full || place != folder ? WriteRefusal.LinkedFolderMissing : null;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            return null;
        }
    }

    /// <summary>Where a chain of links ends, relative targets taken from the folder of each link; null for a loop.</summary>
    private static string? Followed(string path, Func<string, FileSystemInfo> entry)
    {
        string current = path;
        for (int followed = 0; LinkTarget(entry(current)) is { } next; followed++)
        {
            if (followed == MostLinksFollowed)
                return null;
            current = Path.GetFullPath(next, Path.GetDirectoryName(current)!);
        }
        return current;
    }

    /// <summary>What a link names; null for what is no link, and for nothing at all, which Windows tells by throwing.</summary>
    private static string? LinkTarget(FileSystemInfo entry)
    {
        try
        {
            return entry.LinkTarget;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            return null;
        }
    }

    private static bool FolderStandsInTheWay(string path)
    {
        try
        {
            string target = FinalTarget(path);
            return Directory.Exists(target) || Directory.Exists(target + ".tmp");
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            return false;
        }
    }

    /// <summary>
    /// A rename is only lasting once the folder that holds it is on the disk too. On macOS fsync leaves the folder in
    /// the drive's own cache, and on Windows it is not flushed. A file system that refuses the flush is no reason to
    /// fail a write that has already happened.
    /// </summary>
    private static void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        int handle = Posix.open(folder, Posix.ReadOnly);
        if (handle < 0)
            return;
        Posix.fsync(handle);
        Posix.close(handle);
    }

    private static class Posix
    {
        public const int ReadOnly = 0;

        [DllImport("libc", SetLastError = true)]
        public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", SetLastError = true)]
        public static extern int fsync(int handle);

        [DllImport("libc", SetLastError = true)]
        public static extern int close(int handle);
    }
}
