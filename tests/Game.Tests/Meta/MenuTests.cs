/*
 * Exercises the title and pause menus, the settings, the navigation bar with its tabs, the
 * fullscreen fader and the change of language. A test starts its own HeadlessGame, or takes one
 * from StartOnBar with the menu closed and the bar open. Input goes in through Click or through
 * Tap, which steps the game three times after each press. Results are read from the managers under
 * J and the scene objects under B, and Entries gives the menu rows by their English text.
 */
using LumarOrrivane.Core.Diagnostics;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Text;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Text;

namespace LumarOrrivane.Tests.Meta;

public sealed class MenuTests
{
    [Fact]
    public void Unplugging_the_pad_at_the_title_leaves_a_menu_that_cannot_be_backed_out_of()
    {
        using var game = HeadlessGame.Start();
        // A press makes the pad known to the game, so that there is something to disconnect.
        game.Press(PadButton.DpadDown);

        game.DisconnectPad();
        game.Press(Key.Escape);

        Assert.True(game.B.mainMenu.Active);
    }

    [Fact]
    public void Escape_at_the_title_asks_before_quitting_and_answers_no()
    {
        using var game = HeadlessGame.Start();
        Assert.Equal(["new game", "settings", "credits", "guide", "quit"], Entries(game));

        Tap(game, Key.Escape);
        Assert.Contains("Are you sure you want to Quit?", game.ShownTexts());

        // The second Escape must close the question alone: the menu beneath it has to remain.
        Tap(game, Key.Escape);
        Assert.False(game.B.menuConfirmation.Active);
        Assert.True(game.B.mainMenu.Active);
    }

    /// <summary>
    /// A phone has no video group and a single controls group in place of two. The order counts as
    /// well, since the rows are compared in sequence.
    /// </summary>
    [Theory]
    [InlineData(false, "gameplay,video,audio,keyboard controls,gamepad controls,other,back")]
    [InlineData(true, "gameplay,audio,controls,other,back")]
    public void The_settings_list_the_groups_of_the_edition(bool phone, string groups)
    {
        using var game = HeadlessGame.Start(phone: phone);

        game.Click("settings");
        Assert.Equal(groups.Split(','), Entries(game));

        game.Click("back");
        Assert.Equal("main", game.J.mainMenuManager.menuMode);
        Assert.False(game.B.settingsObject.Active);
    }

    [Theory]
    [InlineData("credits")]
    [InlineData("save and quit")]
    [InlineData("abandon")]
    public void The_guide_beside_the_pause_menu_comes_back_after_a_page_that_covered_it(string entry)
    {
        using var game = HeadlessGame.Start();
        game.StartRun();
        game.Run(() => game.J.mainMenuManager.Open(false));
        game.Step();

        game.Click(entry);
        Assert.False(game.J.helpManager.isOpen);
        // The credits close on a click, while the other two entries ask for confirmation and get a
        // "No", looked up in the current language.
        if (game.B.creditsScreen.Active)
            game.Click(game.B.creditsScreen);
        else
            game.Click(S.s("No"));

        Assert.True(game.J.helpManager.isOpen);
        // Answering "No" must also leave the run going.
        Assert.True(game.J.miscValues.runActive);
    }

    [Theory]
    [InlineData("back")]
    [InlineData("escape")]
    [InlineData("pad")]
    public void The_pause_menu_keeps_its_rows_after_the_settings(string way)
    {
        using var game = HeadlessGame.Start();
        game.StartRun();
        if (way == "pad")
            game.ConnectPad();
        Tap(game, way == "pad" ? PadButton.Start : null, Key.Escape);
        // Copied at once, because Entries is lazy and would otherwise read the rows again after
        // the settings, comparing the list with itself.
        string[] rows = [.. Entries(game)];
        Assert.DoesNotContain("guide", rows);

        // Calls the handler directly, so the three ways back start from the same point.
        game.Run(() => game.J.mainMenuManager.ElementClicked("settings"));
        game.Step(3);
        if (way == "back")
            game.Click("back");
        else if (way == "escape")
            Tap(game, Key.Escape);
        else
            Tap(game, PadButton.East);

        Assert.True(game.B.mainMenu.Active);
        Assert.Equal("main", game.J.mainMenuManager.menuMode);
        Assert.Equal(rows, Entries(game));
        Assert.True(game.J.helpManager.isOpen);
    }

    [Fact]
    public void A_gamepad_wraps_round_the_entries_and_visits_the_credits()
    {
        using var game = HeadlessGame.Start();
        game.ConnectPad();
        game.Step(5);
        var menu = game.J.mainMenuManager;

        Tap(game, PadButton.DpadUp);
        Assert.Equal("quit", menu.activeElements[menu.selectedElementIndex].englishText);

        // From "quit", the last entry, two presses up pass "guide" and reach "credits", which
        // South opens.
        Tap(game, PadButton.DpadUp, PadButton.DpadUp, PadButton.South);
        Assert.Contains("Vollkorn", game.ShownTexts());

        Tap(game, PadButton.East);
        Assert.Contains("credits", game.ShownTexts());
        Assert.False(game.B.creditsScreen.Active);
    }

    [Fact]
    public void Closing_the_bar_while_it_fades_in_still_removes_it()
    {
        using var game = StartOnBar(instant: false);
        // Half a second leaves the bar still fading in, so Close has to take over from an
        // unfinished fade.
        game.Wait(0.5f);

        game.Run(game.J.navBarManager.Close);
        game.Wait(0.6f);

        Assert.False(game.B.navBar.Active);
        // Hiding the bar is not enough: it must also have left the list of time controllers.
        Assert.DoesNotContain(game.J.navBarManager, game.J.runManager.timeControllers);
    }

    [Fact]
    public void The_shoulder_buttons_go_round_the_tabs()
    {
        using var game = StartOnBar(instant: true);
        game.ConnectPad();
        game.Step(5);

        // Left from EMBARK goes round to TOME. The two presses right then lead back over EMBARK to
        // CORE.
        Tap(game, PadButton.LeftShoulder);
        Assert.Equal("TOME", game.J.navBarManager.currentScreenText);

        Tap(game, PadButton.RightShoulder, PadButton.RightShoulder);
        // Single throws unless exactly one screen is active, so a page left open beside the new
        // one also fails.
        Assert.Equal(game.B.lumarCoreScreenMB.Node, game.B.navScreens.Children.Single(screen => screen.Active));
    }

    [Fact]
    public void The_menu_tab_opens_the_menu_over_a_screen_that_keeps_its_tab()
    {
        using var game = HeadlessGame.Start(phone: true);
        game.Run(game.J.mainMenuManager.Close);
        game.Run(() => game.J.navBarManager.Open("CORE", instant: true));
        game.Step(2);

        game.Click(game.B.navBarTabs[3]);
        Assert.True(game.B.mainMenu.Active);
        game.Click("return");
        game.Wait(1);

        Assert.False(game.B.mainMenu.Active);
        // The bold label marks the current tab. It is still the second one, CORE, although the
        // fourth was clicked.
        Assert.Equal([false, true, false, false], game.B.navBarTabs.Select(tab => tab.text.Bold));
        Assert.Equal("CORE", game.J.navBarManager.currentScreenText);
        // The bar has to be among the input users again once the menu is gone, or its tabs would
        // not respond.
        Assert.Contains(game.J.navBarManager, game.J.inputController.inputUsers);
    }

    [Fact]
    public void The_pad_neither_changes_tabs_nor_embarks_behind_the_menu()
    {
        using var game = StartOnBar(instant: true);
        game.ConnectPad();
        game.Step(5);
        game.Run(() => game.J.mainMenuManager.Open(false));

        // On the bare bar Select embarks and LeftShoulder changes the tab; with the menu open
        // neither may get through.
        Tap(game, PadButton.Select, PadButton.LeftShoulder);

        Assert.False(game.J.miscValues.runActive);
        Assert.Equal("EMBARK", game.J.navBarManager.currentScreenText);
    }

    [Fact]
    public void The_fader_runs_its_action_once_while_the_screen_is_covered()
    {
        using var game = HeadlessGame.Start();
        // Switched off so that a real fade takes place and the alpha at the moment of the action
        // means something.
        DebugManager.FastTransitions = false;
        List<float> covers = [];

        // The second request arrives while the first is running and must be dropped. The list
        // therefore ends with one entry, and its value 1 says that the action ran under a fully
        // opaque screen.
        for (int attempt = 0; attempt < 2; attempt++)
            game.Run(() => game.J.fullscreenFaderManager.Transition(() => covers.Add(game.B.fullscreenFader.Alpha)));
        game.Wait(4);

        Assert.Equal([1], covers);
        Assert.False(game.B.fullscreenFader.Node.Active);
    }

    [Fact]
    public void A_change_of_language_reaches_the_entries_the_fixed_labels_and_the_fonts()
    {
        using var game = HeadlessGame.Start();
        // Columns are parted by tabs: English in 0, an empty 1 and Japanese in 2, which is the
        // number passed to ChangeLanguage below.
        S.TABLE = new TextTable("save and quit\t\t保存して終了\nTOME\t\t魔導書");

        game.Run(() => LanguageChanger.instance.ChangeLanguage(2));
        Assert.Contains("保存して終了", game.ShownTexts());
        Assert.Equal("魔導書", game.B.navBarTabs[2].text.Text);
        // Japanese needs a fallback font for its glyphs; after the return to English the fallback
        // must be null again.
        Assert.Same(Fonts.Japanese, Fonts.Fallback);

        game.Run(() => LanguageChanger.instance.ChangeLanguage(0));
        Assert.Contains("save and quit", game.ShownTexts());
        Assert.Null(Fonts.Fallback);
    }

    private static IEnumerable<string> Entries(HeadlessGame game) =>
        game.J.mainMenuManager.activeElements.Select(entry => entry.englishText);

    /// <summary>
    /// The caller owns the game and has to dispose of it. With instant set to false the bar is
    /// still fading in when this returns.
    /// </summary>
    private static HeadlessGame StartOnBar(bool instant)
    {
        var game = HeadlessGame.Start();
        game.Run(game.J.mainMenuManager.Close);
        game.Run(() => game.J.navBarManager.Open("EMBARK", instant));
        return game;
    }

    /// <summary>
    /// Lets a test choose its device in one call: a null button means that the key is pressed
    /// instead.
    /// </summary>
    private static void Tap(HeadlessGame game, PadButton? button, Key key)
    {
        if (button is { } pressed)
            Tap(game, pressed);
        else
            Tap(game, key);
    }

    private static void Tap(HeadlessGame game, Key key)
    {
        game.Press(key);
        game.Step(3);
    }

    private static void Tap(HeadlessGame game, params PadButton[] buttons)
    {
        foreach (var button in buttons)
        {
            game.Press(button);
            game.Step(3);
        }
    }
}
