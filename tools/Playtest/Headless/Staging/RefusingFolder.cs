using System.Diagnostics;
using System.Runtime.Versioning;

namespace LumarOrrivane.Playtest.Headless.Staging;

/// <summary>
/// Makes a folder refuse writes as a read-only or a full disk does, keeping what it holds. Root may write anywhere,
/// so for root the folder becomes a small disk of its own, mounted over it until this is disposed. Or it closes the
/// folder alone to new files, as a player's change of its rights does, and the files in it stay writable. Null where
/// that cannot be arranged.
/// </summary>
public sealed class RefusingFolder : IDisposable
{
    private const string Filler = "filler";
    private const UnixFileMode Open = (UnixFileMode)0b111_101_101;
    private const UnixFileMode Closed = (UnixFileMode)0b101_101_101;

    private readonly string folder;
    private readonly bool mounted;
    private readonly bool immutable;

    private RefusingFolder(string folder, bool mounted, bool immutable = false)
    {
        this.folder = folder;
        this.mounted = mounted;
        this.immutable = immutable;
    }

    private static bool IsRoot => Environment.UserName == "root";

    public static RefusingFolder? ReadOnly(string folder)
    {
        if (!OperatingSystem.IsLinux())
            return null;
        if (!IsRoot)
        {
            SetModes(folder, Closed, (UnixFileMode)0b100_100_100);
            return new(folder, mounted: false);
        }
        return MountOver(folder, "ro,remount") ? new(folder, mounted: true) : null;
    }

    /// <summary>
    /// New files cannot be made in the folder, nor old ones removed or renamed, while those in it can still be
    /// written. Root passes by any rights, so for root the folder is made immutable.
    /// </summary>
    public static RefusingFolder? ClosedToNewFiles(string folder)
    {
        if (!OperatingSystem.IsLinux())
            return null;
        if (IsRoot)
            return Run("chattr", "+i", folder) ? new(folder, mounted: false, immutable: true) : null;
        File.SetUnixFileMode(folder, Closed);
        return new(folder, mounted: false);
    }

    public static RefusingFolder? Full(string folder)
    {
        if (!OperatingSystem.IsLinux() || !IsRoot || !MountOver(folder, remount: null))
            return null;
        FillUp(Path.Combine(folder, Filler));
        return new(folder, mounted: true);
    }

    public void Dispose()
    {
        if (mounted)
            Run("umount", "--lazy", folder);
        else if (immutable)
            Run("chattr", "-i", folder);
        else if (OperatingSystem.IsLinux())
            SetModes(folder, Open, (UnixFileMode)0b110_100_100);
    }

    /// <summary>Puts a small disk over the folder, holding a copy of what the folder held.</summary>
    private static bool MountOver(string folder, string? remount)
    {
        var files = Directory
            .GetFiles(folder, "*", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(folder, file), File.ReadAllBytes);
        var folders = Directory.GetDirectories(folder, "*", SearchOption.AllDirectories);
        if (!Run("mount", "-t", "tmpfs", "-o", "size=1m", "tmpfs", folder))
            return false;

        foreach (var inner in folders)
            Directory.CreateDirectory(inner);
        foreach (var (file, content) in files)
            File.WriteAllBytes(Path.Combine(folder, file), content);
        if (remount is null || Run("mount", "-o", remount, folder))
            return true;
        Run("umount", "--lazy", folder);
        return false;
    }

    private static void FillUp(string filler)
    {
        using var stream = new FileStream(filler, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        var block = new byte[4096];
        try
        {
            while (true)
                stream.Write(block);
        }
        catch (IOException)
        {
            // Full, as wanted.
        }
    }

    private static bool Run(string command, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(
                new ProcessStartInfo(command, arguments) { RedirectStandardError = true }
            );
            process!.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    [SupportedOSPlatform("linux")]
    private static void SetModes(string folder, UnixFileMode folders, UnixFileMode files)
    {
        foreach (var file in Directory.GetFiles(folder, "*", SearchOption.AllDirectories))
            File.SetUnixFileMode(file, files);
        foreach (var inner in Directory.GetDirectories(folder, "*", SearchOption.AllDirectories).Prepend(folder))
            File.SetUnixFileMode(inner, folders);
    }
}
