using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Engine.Platform.Online;

namespace LumarOrrivane.Engine.Tests.Platform;

public sealed class PlatformTests : IDisposable
{
    private readonly ScratchHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"a\":")]
    [InlineData("{\"a\":null}")]
    [InlineData("[1]")]
    public void Damaged_preferences_read_as_empty_and_can_be_saved_again(string content)
    {
        File.WriteAllText(host.PathOf("preferences.json"), content);
        Assert.Equal("none", Preferences.Get("a", "none"));

        Preferences.Set("a", "ไทย \"1\"");
        Assert.True(Preferences.Save());
        App.Attach(host);

        Assert.Equal("ไทย \"1\"", Preferences.Get("a"));
    }

    [Fact]
    public void A_failed_write_keeps_the_old_preferences()
    {
        Preferences.Set("a", "old");
        Preferences.Save();
        Directory.CreateDirectory(host.PathOf("preferences.json.tmp"));

        Preferences.Set("a", "new");
        Assert.False(Preferences.Save());
        App.Attach(host);

        Assert.Equal("old", Preferences.Get("a"));
    }

    [Fact]
    public async Task The_cloud_folder_stores_only_for_a_signed_in_player()
    {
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

        Assert.Equal(["Warning", "Error", "saved"], seen);
    }
}
