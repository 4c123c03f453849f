/*
 * Checks when DataFolderLock refuses a data folder and which message the player gets. Each test
 * works in a temporary folder of its own and reads the refusal through the helper at the end.
 */
using LumarOrrivane.Desktop.Hosting;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Playtest.Headless.Staging;

namespace LumarOrrivane.Desktop.Tests.Hosting;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("lumar-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_held_lock_means_another_copy_and_a_leftover_one_in_a_read_only_folder_does_not()
    {
        // The lock is held only inside this block. Its file stays behind afterwards, so the next
        // refusal must come from the folder and not from the lock.
        using (DataFolderLock.Take(folder))
            Assert.Contains("already running", Refusal());

        // The using ends with the method, before Dispose deletes the folder.
        using var readOnly = RefusingFolder.ReadOnly(folder);
        Assert.SkipWhen(readOnly is null, "This machine cannot make a folder refuse writes.");

        Assert.Equal($"The data folder {folder} cannot be written to.", Refusal());
    }

    /// <summary>Every game leaves its lock behind, and that file still opens for writing in such a folder.</summary>
    [Fact]
    public void A_folder_closed_to_new_files_is_refused_though_a_game_left_its_lock_there()
    {
        DataFolderLock.Take(folder).Dispose();
        // Guards the premise: without a leftover file the test would prove nothing about one.
        Assert.True(File.Exists(Path.Combine(folder, "running.lock")));

        using var closed = RefusingFolder.ClosedToNewFiles(folder);
        Assert.SkipWhen(closed is null, "This machine cannot close a folder to new files.");

        Assert.Equal($"The data folder {folder} cannot be written to.", Refusal());
        // The exact list also shows that the refused attempt left no trial file.
        Assert.Equal(["running.lock"], Directory.GetFiles(folder).Select(Path.GetFileName));
    }

    /// <summary>A game killed as it tried the folder leaves its trial file behind, empty.</summary>
    [Fact]
    public void A_trial_file_left_by_a_killed_game_neither_stops_the_next_launch_nor_stays()
    {
        File.WriteAllBytes(Path.Combine(folder, "running.lock.probe"), []);

        DataFolderLock.Take(folder).Dispose();

        Assert.Equal(["running.lock"], Directory.GetFiles(folder).Select(Path.GetFileName));
    }

    /// <summary>
    /// Throws accepts only LaunchException itself, and fails the test if the lock is granted.
    /// </summary>
    private string Refusal() => Assert.Throws<LaunchException>(() => DataFolderLock.Take(folder)).Message;
}
