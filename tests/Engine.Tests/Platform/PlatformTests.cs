/*
 * Checks that stored data survives damage, failed writes and links, and that online services and
 * quitting cope with failures. Tests put files or folders in the scratch host's data folder to
 * provoke a case, then look at both the returned result and what is on disk. Files are written
 * through a neighbour ending in .tmp and then renamed, so a folder placed under either name makes
 * a write fail. Attaching the host again drops what is in memory, so that later reads come from
 * disk.
 */
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Engine.Platform.Online;

namespace LumarOrrivane.Engine.Tests.Platform;

public sealed class PlatformTests : IDisposable
{
    private readonly ScratchHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("", true)]
    [InlineData("null", true)]
    [InlineData("{\"a\":", true)]
    [InlineData("[1]", true)]
    [InlineData("{\"a\":null}", false)]
    public void Damaged_preferences_are_kept_byte_for_byte_and_can_be_saved_again(string content, bool damaged)
    {
        // This name is taken already, so the damaged file must be kept under number 2.
        File.WriteAllText(host.PathOf("preferences.json.unreadable1"), "kept before");
        File.WriteAllText(host.PathOf("preferences.json"), content);
        // The host was attached before the file was written, so reading happens on first use. A
        // null value is valid JSON and merely gives the fallback.
        Assert.Equal("none", Preferences.Get("a", "none"));
        Assert.Equal(damaged, Preferences.Unreadable);
        if (damaged)
            Assert.Equal("preferences.json.unreadable2", Preferences.KeepDamaged());

        Preferences.Set("a", "ไทย \"1\"");
        // Null means that the save succeeded.
        Assert.Null(Preferences.Save());
        App.Attach(host);

        Assert.Equal("ไทย \"1\"", Preferences.Get("a"));
        Assert.Equal("kept before", File.ReadAllText(host.PathOf("preferences.json.unreadable1")));
        // Null stands for no file: undamaged preferences leave no copy.
        Assert.Equal(damaged ? content : null, ReadIfThere("preferences.json.unreadable2"));
    }

    [Fact]
    public void A_damaged_entry_is_kept_once_and_the_rest_of_the_file_survives()
    {
        // The file itself is valid JSON; only the text stored under "record" is broken, which its
        // user has to report by key.
        string content = """{"record":"{broken","other":"kept"}""";
        File.WriteAllText(host.PathOf("preferences.json"), content);

        Assert.Equal("preferences.json.unreadable1", Preferences.KeepDamaged("record"));
        Assert.Equal("preferences.json.unreadable1", Preferences.KeepDamaged("record"));
        App.Attach(host);

        Assert.Equal(content, File.ReadAllText(host.PathOf("preferences.json.unreadable1")));
        // Nothing here calls Save, yet the entry is gone after attaching again, so keeping the
        // copy also writes the file without it. The second call finds the entry already kept and
        // returns the same name.
        Assert.Equal(("", "kept"), (Preferences.Get("record"), Preferences.Get("other")));
        Assert.Null(ReadIfThere("preferences.json.unreadable2"));
    }

    [Fact]
    public void Damaged_preferences_that_cannot_be_kept_are_never_written_over()
    {
        // Blocks the temporary file of the copy, not that of the preferences.
        Directory.CreateDirectory(host.PathOf("preferences.json.unreadable1.tmp"));
        File.WriteAllText(host.PathOf("preferences.json"), "{");
        Preferences.Get("a");

        Assert.Null(Preferences.KeepDamaged());
        Preferences.Set("a", "new");

        // The main file could be written, but the save is refused as long as its damaged content
        // has no copy.
        Assert.Equal(WriteRefusal.FolderInTheWay, Preferences.Save());
        Assert.Equal("{", File.ReadAllText(host.PathOf("preferences.json")));
    }

    [Fact]
    public void A_failed_write_keeps_the_old_preferences()
    {
        Preferences.Set("a", "old");
        Preferences.Save();
        Directory.CreateDirectory(host.PathOf("preferences.json.tmp"));

        Preferences.Set("a", "new");
        Assert.Equal(WriteRefusal.FolderInTheWay, Preferences.Save());
        App.Attach(host);

        Assert.Equal("old", Preferences.Get("a"));
    }

    [Fact]
    public void A_file_that_is_a_link_stays_one_and_the_file_it_names_is_written()
    {
        Directory.CreateDirectory(host.PathOf("synced"));
        File.WriteAllText(host.PathOf("synced/profile"), "old");
        // A relative target counts from the link's own folder. With the absolute link below, the
        // write has to follow a chain of two.
        File.CreateSymbolicLink(host.PathOf("relative"), Path.Combine("synced", "profile"));
        File.CreateSymbolicLink(host.PathOf("profile"), host.PathOf("relative"));

        AtomicFile.WriteText(host.PathOf("profile"), "new");

        Assert.Equal("new", File.ReadAllText(host.PathOf("synced/profile")));
        Assert.All(["profile", "relative"], link => Assert.NotNull(new FileInfo(host.PathOf(link)).LinkTarget));
        // Listing both folders also shows that no temporary file is left in either.
        Assert.Equal(["profile", "relative", "synced"], Entries(host.DataFolder));
        Assert.Equal(["profile"], Entries(host.PathOf("synced")));
    }

    [Fact]
    public void A_write_that_fails_at_the_rename_leaves_no_temporary_file()
    {
        // The temporary file can be written here; only renaming it onto a folder fails.
        Directory.CreateDirectory(host.PathOf("profile"));

        var failure = Assert.ThrowsAny<IOException>(() => AtomicFile.WriteText(host.PathOf("profile"), "new"));

        Assert.Equal(WriteRefusal.FolderInTheWay, AtomicFile.RefusalOf(failure, host.PathOf("profile")));
        Assert.Equal(["profile"], Entries(host.DataFolder));
    }

    [Fact]
    public async Task The_cloud_folder_stores_only_for_a_signed_in_player()
    {
        // The host builds a new service on each read, so one is held to keep its sign-in.
        IOnlineServices online = host.Online;
        await Assert.ThrowsAsync<OnlineException>(() => online.Save("Profile", "early"));

        Assert.True(await online.SignIn());
        await online.Authorize(await online.RequestAccessCode());
        await online.Save("Profile", "kept");
        Assert.Equal("kept", await online.Load("Profile"));

        await online.Delete("Profile");
        Assert.Null(await online.Load("Profile"));
    }

    [Fact]
    public async Task An_unusable_cloud_folder_fails_the_sign_in_but_not_a_report()
    {
        File.WriteAllText(host.PathOf("cloud"), "a file in the way");
        IOnlineServices online = host.Online;

        Assert.False(await online.SignIn());
        await online.SendReport([new ReportAttachment("Stack Trace", "Stack.txt", [1], "text/plain")]);

        // Reports go to a folder apart from the blocked one. The search includes subfolders, so
        // the test does not depend on how they are arranged.
        Assert.Single(Directory.GetFiles(online.ReportLocation, "Stack.txt", SearchOption.AllDirectories));
    }

    [Fact]
    public void A_failing_subscriber_stops_neither_the_log_nor_the_other_quit_handlers()
    {
        List<string> seen = [];
        Log.Logged += (_, _, level) => _ = level == LogLevel.Error ? throw new FormatException() : 0;
        Log.Logged += (_, _, level) => seen.Add(level.ToString());
        App.Quitting += () => throw new InvalidOperationException();
        App.Quitting += () => seen.Add("saved");

        App.ReportQuit();
        App.ReportQuit();

        // The quit handler's failure is logged as an error, on which the first subscriber throws.
        // That is reported as a warning before the error reaches the second subscriber, hence the
        // order. The second ReportQuit adds nothing.
        Assert.Equal(["Warning", "Error", "saved"], seen);
    }

    /// <summary>
    /// Sorted, because the file system promises no order.
    /// </summary>
    private static string[] Entries(string folder) =>
        [.. Directory.GetFileSystemEntries(folder).Select(Path.GetFileName).Order()!];

    private string? ReadIfThere(string name) =>
        File.Exists(host.PathOf(name)) ? File.ReadAllText(host.PathOf(name)) : null;
}
