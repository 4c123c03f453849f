using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Hud.Messages;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Scenes;
using LumarOrrivane.State.Saves;
using LumarOrrivane.State.Settings;
using LumarOrrivane.Text;

namespace LumarOrrivane.Tests.Hud;

/// <summary>What the game could not read at launch is told once the title menu is up, and for long enough to read.</summary>
public sealed class LaunchNoticeTests
{
    /// <summary>Files that the game wrote, then damaged as a disk or an editor would.</summary>
    public static TheoryData<string, string> DamagedFiles =>
        new()
        {
            { "preferences.json", "Your settings could not be read and were reset." },
            { SaveManager.saveFilename, "Your save could not be read." },
        };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_launch_notice_waits_for_the_menu_and_stays_until_the_player_acts(string file, string notice)
    {
        using var game = LaunchOnDamaged(file, out var seenUnderTheLogo);
        Assert.False(seenUnderTheLogo(), "The notice showed while the logo still covered the menu.");

        game.Wait(20);
        game.MoveMouse(new(400, 300));
        game.Wait(1);
        Assert.True(Showing(game, notice));

        game.Press(Key.Down);
        game.Wait(1);
        Assert.False(game.B.toastPrefab.Node.Active);
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_launch_notice_outlasts_an_early_press_by_eight_seconds(string file, string notice)
    {
        using var game = LaunchOnDamaged(file, out _);

        game.Press(Key.Down);
        game.Wait(7.5f);
        Assert.True(Showing(game, notice));

        game.Wait(1.5f);
        Assert.False(game.B.toastPrefab.Node.Active);
    }

    /// <summary>The menu takes the click and a run begins; the notice counts it all the same, and does not stay on.</summary>
    [Fact]
    public void A_click_that_the_menu_takes_lets_a_launch_notice_go_after_eight_seconds()
    {
        using var game = LaunchOnDamaged("preferences.json", out _);

        game.Click(S.s("new game"));
        game.Wait(1);
        Assert.False(game.B.mainMenu.ActiveInScene);
        Assert.True(Showing(game, "Your settings could not be read and were reset."));

        game.Wait(8);
        Assert.False(game.B.toastPrefab.Node.Active);
    }

    [Fact]
    public void A_notice_after_launch_still_fades_by_itself()
    {
        using var game = HeadlessGame.Start();
        game.Run(() => ToastManager.Toast("Saved."));

        game.Wait(3);

        Assert.False(game.B.toastPrefab.Node.Active);
    }

    private static bool Showing(HeadlessGame game, string notice) =>
        game.B.toastPrefab.Node.Active
        && game.B.toastPrefab.text.Text.StartsWith(notice)
        && game.B.toastPrefab.text.Alpha == 1;

    /// <summary>
    /// Plays once so that the game writes its settings and its save, damages one of them, and launches again: a
    /// setting's key changed by one byte, or the save cut short.
    /// </summary>
    private static HeadlessGame LaunchOnDamaged(string file, out Func<bool> seenUnderTheLogo)
    {
        var game = HeadlessGame.Start();
        OptionsManager.shouldSave = true;
        game.Run(game.J.optionsManager.SaveOptions);
        game.Quit();
        var path = file == SaveManager.saveFilename ? SaveManager.SavePath : Path.Combine(game.DataFolder, file);
        var bytes = File.ReadAllBytes(path);
        File.WriteAllBytes(path, file == SaveManager.saveFilename ? bytes[..(bytes.Length / 2)] : Damaged(bytes));

        bool seen = false;
        game.Stepped += () => seen |= LogoShown() && game.B?.toastPrefab is { Node.Active: true, text.Alpha: > 0 };
        game.RestartAfterKill();
        seenUnderTheLogo = () => seen;
        return game;
    }

    /// <summary>The record is a string within the file, so its quotes are escaped.</summary>
    private static byte[] Damaged(byte[] settings)
    {
        var text = System.Text.Encoding.UTF8.GetString(settings);
        Assert.Contains(@"\u0022173\u0022:", text);
        return System.Text.Encoding.UTF8.GetBytes(text.Replace(@"\u0022173\u0022:", @"\u0022183\u0022:"));
    }

    private static bool LogoShown() =>
        Stage
            .TopLevel.FirstOrDefault(node => node.Name == PreSplashScene.Name)
            ?.FindDescendant("Splash")
            ?.Get<UiGroup>()
            is { Alpha: > 0 };
}
