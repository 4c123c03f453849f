using System.Diagnostics;
using System.Numerics;
using LumarOrrivane.Desktop.Hosting;
using LumarOrrivane.Desktop.Tests.Support;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.State;
using LumarOrrivane.State.Saves;

namespace LumarOrrivane.Desktop.Tests.Hosting;

/// <summary>A new player's first minute, in the real executable with real key and mouse events.</summary>
public sealed class FirstGameTests(VirtualScreen screen) : IClassFixture<VirtualScreen>, IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly string folder = Directory.CreateTempSubdirectory("lumar-").FullName;
    private Process? game;

    private string Save => Path.Combine(folder, "saves", SaveManager.saveFilename);

    public void Dispose()
    {
        game?.Kill();
        game?.WaitForExit();
        game?.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>The tutorial brings its first mob only after a walk and a dash, so a kill shows all three.</summary>
    [Fact]
    public void Keys_and_clicks_begin_a_game_move_and_cast_and_closing_the_window_leaves_a_save()
    {
        VirtualScreen.SkipUnlessAvailable();
        var (newGame, abandon, yes) = Rehearse();

        // The window gives no sign of how far it has got, so a slow machine gets another, slower go.
        for (int pace = 1; pace <= 4 && SavedCount(ID.RunTotalKills) == 0; pace *= 2)
        {
            Launch(pace);
            Click(newGame, pace);
            WalkDashAndCast(pace);
            screen.Do($"key Escape sleep {pace}");
            Click(abandon, pace);
            Click(yes, pace);
            CloseWindow();
        }

        Assert.NotEqual(0, SavedCount(ID.runTotalDashes));
        Assert.NotEqual(0, SavedCount(ID.runDirectCasts));
        Assert.NotEqual(0, SavedCount(ID.RunTotalKills));
        Assert.DoesNotContain(" Error: ", File.ReadAllText(Path.Combine(folder, "game.log")));
    }

    /// <summary>Finds the buttons in a windowless game of the screen's size.</summary>
    private static (Vector2 NewGame, Vector2 Abandon, Vector2 Yes) Rehearse()
    {
        using var twin = HeadlessGame.Start(new HeadlessOptions { Size = (VirtualScreen.Width, VirtualScreen.Height) });
        Vector2 newGame = ClickEntry("new game");
        twin.Wait(3);
        twin.Press(Key.Escape);
        Vector2 abandon = ClickEntry("abandon");
        return (newGame, abandon, twin.B.menuConfirmationYes.Rect.ScreenArea.Center);

        Vector2 ClickEntry(string key)
        {
            var entry = (UiRect)twin.J.mainMenuManager.activeElements.Single(entry => entry.englishText == key).Node;
            Vector2 point = entry.ScreenArea.Center;
            twin.Click(point);
            return point;
        }
    }

    private void Launch(int pace)
    {
        game?.Dispose();
        ProcessStartInfo launch = screen.DescribeGame("--data-dir", folder);
        launch.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        game = Process.Start(launch)!;
        Assert.True(SpinWait.SpinUntil(() => screen.Do("getwindowfocus getwindowname").Contains(App.Name), Patience));
        Thread.Sleep(TimeSpan.FromSeconds(5 * pace));
    }

    private void Click(Vector2 point, int pace) =>
        screen.Do($"mousemove {(int)point.X} {VirtualScreen.Height - (int)point.Y} sleep 0.3 click 1 sleep {pace}");

    /// <summary>The mob comes from further up the strip, which is to the upper right.</summary>
    private void WalkDashAndCast(int pace)
    {
        screen.Do($"mousemove {VirtualScreen.Width * 5 / 8} {VirtualScreen.Height * 2 / 5}");
        for (int round = 0; round < 16 * pace; round++)
        {
            string key = round % 2 == 0 ? "d" : "a";
            screen.Do($"keydown {key} sleep 0.5 key space click 1 click 3 key c sleep 0.3 keyup {key}");
        }
    }

    /// <summary>Abandoning the run has saved too, so that save goes first.</summary>
    private void CloseWindow()
    {
        if (File.Exists(Save))
            File.Delete(Save);
        screen.Do("key alt+F4");
        Assert.True(game!.WaitForExit(Patience));
        Assert.True(game.ExitCode == 0, $"It ended with {game.ExitCode}: {game.StandardError.ReadToEnd()}");
    }

    private int SavedCount(ID counter) =>
        File.Exists(Save)
            ? GameJson
                .Read<ProfileSaveData>(SaveFile.Decode(File.ReadAllBytes(Save))!)
                .saveMap.ints.GetValueOrDefault((int)counter)
            : 0;
}
