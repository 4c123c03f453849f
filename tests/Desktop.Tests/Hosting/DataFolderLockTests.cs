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
        using (DataFolderLock.Take(folder))
            Assert.Contains("already running", Refusal());

        using var readOnly = RefusingFolder.ReadOnly(folder);
        Assert.SkipWhen(readOnly is null, "This machine cannot make a folder refuse writes.");

        Assert.Equal($"The data folder {folder} cannot be written to.", Refusal());
    }

    private string Refusal() => Assert.Throws<LaunchException>(() => DataFolderLock.Take(folder)).Message;
}
