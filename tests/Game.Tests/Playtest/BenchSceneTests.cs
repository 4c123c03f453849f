using LumarOrrivane.Engine.Graphics.Drawing;
using LumarOrrivane.Playtest.Bench;
using LumarOrrivane.Playtest.Headless;

namespace LumarOrrivane.Tests.Playtest;

/// <summary>The benchmark's screens that nothing comes to or goes from: once warm, a frame of them makes no garbage.</summary>
public sealed class BenchSceneTests
{
    /// <summary>As long as the benchmark warms up, to fill the pools and the glyph pages.</summary>
    private const int WarmUpFrames = 1200;

    /// <summary>As many as the benchmark times, so that whatever comes due late in its count comes due here too.</summary>
    private const int TimedFrames = 1800;

    private static readonly ScreenBench[] StillScreens = [ScreenBench.Core, ScreenBench.Map];

    /// <summary>A launch notice stays until the player acts, so it is still up over the screen at the end.</summary>
    [Theory]
    [InlineData("core", false)]
    [InlineData("map", false)]
    [InlineData("core", true)]
    [InlineData("map", true)]
    public void A_screen_left_open_allocates_nothing_a_frame(string name, bool underNotice)
    {
        ScreenBench screen = StillScreens.Single(screen => screen.Name == name);
        using var game = HeadlessGame.Start();
        if (underNotice)
            game.RelaunchOnDamagedSettings();
        var picture = new DrawList();
        screen.SetUp(game);
        Play(game, picture, WarmUpFrames);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Play(game, picture, TimedFrames);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(underNotice, game.B.toastPrefab.Node.Active);
    }

    private static void Play(HeadlessGame game, DrawList picture, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            game.Step();
            game.Draw(picture);
        }
    }
}
