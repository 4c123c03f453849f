using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Widgets;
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

    public static TheoryData<SystemLanguage, bool> ThreeScriptsOnBothScreens =>
        new()
        {
            { SystemLanguage.English, false },
            { SystemLanguage.English, true },
            { SystemLanguage.German, false },
            { SystemLanguage.German, true },
            { SystemLanguage.Japanese, false },
            { SystemLanguage.Japanese, true },
        };

    /// <summary>
    /// A click goes through a notice, so whatever it hides can be changed unseen. A scrolled text is left out only
    /// where it takes up most of the screen, as the guide does on a phone: there the player scrolls it out from under.
    /// </summary>
    [Theory]
    [MemberData(nameof(ThreeScriptsOnBothScreens))]
    public void A_launch_notice_hides_nothing_to_read_or_press_on_any_page_of_the_title_or_the_pause_menu(
        SystemLanguage language,
        bool phone
    )
    {
        using var game = HeadlessGame.Start(new HeadlessOptions { Language = language, Phone = phone });
        game.RelaunchOnDamagedSettings();
        game.Wait(1);
        var notice = Assert.Single(ToastManager.toasts);
        List<string> pages = [];

        game.VisitMenuPages(page =>
        {
            pages.Add(page);
            Assert.Equal([notice], ToastManager.toasts);
            var toast = game.B.toastPrefab.backdrop.Rect.ScreenArea;
            var hidden = PageDetails(game).Where(detail => detail.Area.Overlaps(toast)).Select(detail => detail.Name);
            Assert.True(!hidden.Any(), $"On {page} the notice hides {string.Join(", ", hidden)}");
            // Where the page leaves room, the game's name stays whole too: on the title's own page, and on a wide
            // screen beside the first settings pages.
            if (page == "title-main" || (!phone && page is "title-gameplay" or "title-video"))
                Assert.False(toast.Overlaps(Lettering(game).ScreenArea), $"On {page} the notice hides the title");
        });

        Assert.Contains("title-gameplay", pages);
        Assert.Contains("pause-other", pages);
    }

    /// <summary>What the menus show that takes a press or can be read, beside screen-wide catchers and backdrops.</summary>
    private static IEnumerable<(string Name, Rect Area)> PageDetails(HeadlessGame game)
    {
        var screen = new Rect(0, 0, Display.Width, Display.Height);
        bool Small(Rect area) => area.Width * area.Height < screen.Width * screen.Height / 2;
        var b = game.B;
        var pressed = game.ClickableWidgets()
            .Where(widget => !widget.IsWithin(b.toastPrefab.Node) && Small(widget.ScreenArea))
            .Select(widget => (widget.ToString(), widget.ScreenArea));
        var read = new[] { b.mainMenu, b.settingsObject, b.creditsScreen, b.helpScreen }
            .SelectMany(page => page.GetAllInChildren<Label>())
            .Distinct()
            .Where(label => label.Enabled && label.Node.ActiveInScene && label.Text.Length > 0)
            .Where(label => !InWideScroll(label.Node, Small))
            .Select(label => ($"\"{label.Text}\"", label.Rect.ScreenArea));
        return pressed.Concat(read);
    }

    private static UiRect Lettering(HeadlessGame game) =>
        (UiRect)game.B.mainMenuPage.Node.FindDescendant("TitleLettering")!;

    private static bool InWideScroll(Node node, Func<Rect, bool> small) =>
        node.Parent is { } parent
        && (parent.Get<ScrollView>() is { } view && !small(view.Rect.ScreenArea) || InWideScroll(parent, small));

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
