/*
 * Checks the two kinds of message in a headless game: toasts, which queue, fade and let clicks
 * through, and the message panel, which takes clicks and keys until it is closed. The toast tests
 * compare screen areas with whatever can be pressed, over several languages and both screen
 * shapes. The panel tests raise it through Raise, directly or by a tutorial tip, and try to close
 * it by click, key or pad. With its delay on, the panel ignores presses for up to a second, so
 * most of them wait that long first.
 */
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Hud.Messages;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Tests.Hud;

public sealed class MessageTests
{
    [Fact]
    public void Toasts_take_turns_and_a_repeat_is_dropped()
    {
        using var game = HeadlessGame.Start();
        // The second "One" arrives while the first is still in the queue.
        game.Run(() => Array.ForEach(["One", "Two", "One"], ToastManager.Toast));

        game.Wait(1);
        Assert.Equal(("One", 1), (game.B.toastPrefab.text.Text, game.B.toastPrefab.text.Alpha));
        game.Wait(2);
        Assert.Contains("Two", game.ShownTexts());
        game.Wait(2);
        // One and Two have each had about two seconds by now; a queued repeat would still be
        // showing.
        Assert.False(game.B.toastPrefab.Node.Active);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_message_over_the_menu_swallows_presses_and_closes_only_after_a_second(bool phone)
    {
        using var game = HeadlessGame.Start(phone: phone);
        // Taken before the panel is raised, so that both clicks land exactly on a menu entry lying
        // beneath it.
        var settings = game.J.mainMenuManager.activeElements[1].text.Rect.ScreenArea.Center;
        var panel = Raise(game);

        game.Click(settings);
        Assert.True(panel.Node.Active);

        game.Wait(1);
        game.Click(settings);
        Assert.False(panel.Node.Active);
        // Still on the main page, so neither the swallowed click nor the closing one reached the
        // entry.
        Assert.Equal("main", game.J.mainMenuManager.menuMode);
    }

    /// <summary>
    /// Pairs the language of each text table column with both screens, so a new column is covered
    /// without a change here.
    /// </summary>
    public static TheoryData<SystemLanguage, bool> EveryLanguageOnBothScreens =>
        [
            .. Enumerable
                .Range(0, TextTable.Columns)
                .Select(S.LanguageOf)
                .SelectMany(language => new[] { (language, false), (language, true) }),
        ];

    /// <summary>The longest refusal, which wraps to three lines in German and Japanese.</summary>
    [Theory]
    [MemberData(nameof(EveryLanguageOnBothScreens))]
    public void A_refusal_over_the_title_menu_stays_clear_of_its_entries(SystemLanguage language, bool phone)
    {
        // The saves folder is a link to a name that does not exist, so the game cannot write there
        // and has a refusal to show.
        using var game = HeadlessGame.Start(
            new HeadlessOptions
            {
                Language = language,
                Phone = phone,
                PrepareFolder = data => Directory.CreateSymbolicLink(Path.Combine(data, "saves"), "gone"),
            }
        );

        // Leaving and coming back brings the refusal up without a run being started.
        game.SetMinimised(true);
        game.SetMinimised(false);
        game.Wait(1);

        // Without a toast on show, the areas compared below would mean nothing.
        Assert.Single(ToastManager.toasts);
        var toast = game.B.toastPrefab.backdrop.Rect.ScreenArea;
        Assert.All(
            game.J.mainMenuManager.activeElements,
            entry => Assert.True(toast.Intersect(entry.text.Rect.ScreenArea).IsEmpty, entry.text.Text)
        );
    }

    public static TheoryData<SystemLanguage, bool> ThreeScriptsOnBothScreens =>
        [
            .. new[] { SystemLanguage.English, SystemLanguage.German, SystemLanguage.Japanese }.SelectMany(language =>
                new[] { (language, false), (language, true) }
            ),
        ];

    /// <summary>
    /// A click goes through a toast, so on every screen a toast may come up it keeps off what takes a press, and it
    /// stays where it first showed while the screen stays as it was.
    /// </summary>
    [Theory]
    [MemberData(nameof(ThreeScriptsOnBothScreens))]
    public void A_toast_between_runs_or_in_one_hides_nothing_to_press_and_holds_its_place(
        SystemLanguage language,
        bool phone
    )
    {
        using var game = HeadlessGame.Start(new HeadlessOptions { Language = language, Phone = phone });
        var toast = game.B.toastPrefab;
        List<string> screens = [];

        game.VisitRunScreens(screen =>
        {
            screens.Add(screen);
            game.Run(() => ToastManager.Toast(() => S.s("The Gear Bag cannot hold more of this type!")));
            game.Step();
            // Measured one step after the toast is raised; the sixty steps after it must all give
            // exactly this area.
            var shown = toast.backdrop.Rect.ScreenArea;
            for (int step = 0; step < 60; step++)
            {
                game.Step();
                Assert.True(shown == toast.backdrop.Rect.ScreenArea, $"On {screen} the toast moved");
            }
            // The toast's own widgets overlap it by nature and are left out, as are the large
            // catchers that Small rejects.
            var hidden = game.ClickableWidgets()
                .Where(widget =>
                    !widget.IsWithin(toast.Node) && Small(widget.ScreenArea) && widget.ScreenArea.Overlaps(shown)
                )
                .Select(widget => widget.ToString());
            Assert.True(!hidden.Any(), $"On {screen} the toast hides {string.Join(", ", hidden)}");
            // The same text is raised on each screen, and a repeat of a waiting toast is dropped,
            // so the queue has to be emptied first.
            game.Run(ToastManager.Clear);
        });

        // The checks above run only for screens that were visited, so the list proves that none
        // was skipped.
        Assert.Equal(["embark", "core", "tome", "fight", "map", "equipment", "run-over"], screens);
    }

    /// <summary>Less than half the screen: a widget, rather than a catcher behind a window or the world.</summary>
    private static bool Small(Rect area) => area.Width * area.Height < Display.Width * Display.Height / 2f;

    /// <remarks>Souls fly on while a tip holds the world, so a level can fall due under it.</remarks>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void Escape_or_the_pads_back_closes_a_tip_and_opens_no_menu_behind_it(bool pad, bool levelUp)
    {
        using var game = HeadlessGame.Start();
        game.StartRun();
        // Makes the pickup tip due again, so that entering the zone brings it up.
        game.J.miscValues.completedTutorials.Remove(ID.TutorialPickups);
        game.J.miscValues.outstandingTutorials.Add(ID.TutorialPickups);
        game.EnterZone(ID.MapCombatZone, fromZone: 3);
        game.StepUntil(() => game.ShownTexts().Contains("Pickup Preservation"), 3);
        // Adds as many souls as the next level needs, so that a level falls due while the tip is
        // open.
        if (levelUp)
            game.Run(() => game.J.miscValues.souls += (float)game.J.levelManager.neededSouls);
        game.Wait(1);

        if (pad)
            game.Press(PadButton.East);
        else
            game.Press(Key.Escape);

        Assert.False(game.B.oneShotTutorialViewer.Node.Active);
        Assert.False(game.B.mainMenu.Active);
        game.Wait(1);
        // The level's choice of options waits for the tip and opens after it; without a level due,
        // nothing does.
        Assert.Equal(levelUp, game.J.optionChoiceManager.isOptionsOpen);
    }

    /// <summary>Losing the pad pauses the run, and the menu comes up over a tip that still waits to be read.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tip_stays_on_top_of_the_pause_menu_that_losing_the_pad_brings_up(bool phone)
    {
        using var game = HeadlessGame.Start(phone: phone);
        game.StartRun();
        // A press makes the pad the device in use, so that losing it matters to the game.
        game.Press(PadButton.South);
        var panel = Raise(game);
        game.Wait(1);

        game.DisconnectPad();

        Assert.True(game.B.mainMenu.Active);
        // Being active is not enough: the panel must be what a click at its place would reach,
        // with the menu open as well.
        Assert.True(HeadlessGame.CanClick(panel));
        if (phone)
            game.Click(panel);
        else
            game.Press(Key.Escape);
        Assert.False(panel.Node.Active);
        Assert.True(game.B.mainMenu.Active);
        // With the tip gone, nothing may be left lying over the menu's entries.
        Assert.All(game.J.mainMenuManager.activeElements, entry => Assert.True(HeadlessGame.CanClick(entry)));
    }

    /// <summary>
    /// Between runs, or while the menu fades away, a tip comes up over the menus already, and the pause menu that losing
    /// the pad brings up later must still leave the keys to it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tip_already_over_the_menus_keeps_the_keys_when_losing_the_pad_opens_the_menu(bool fading)
    {
        using var game = HeadlessGame.Start();
        var menu = game.J.mainMenuManager;
        if (fading)
        {
            game.StartRun();
            game.Press(PadButton.South);
            // Opening and then closing with a fade leaves the menu still on its way out when the
            // tip is raised.
            game.Run(() => menu.Open(false));
            game.Run(() => menu.Close(fade: true));
        }
        else
        {
            game.OpenTab("TOME");
            game.Press(PadButton.DpadDown);
        }
        var panel = Raise(game);
        game.Wait(1);

        game.DisconnectPad();
        // One Escape must go to the tip alone. Were the menu to take it, the menu would close and
        // the tip stay.
        game.Press(Key.Escape);

        Assert.False(panel.Node.Active);
        Assert.True(game.B.mainMenu.Active);
        // The menu has to be listening for input once the tip is gone, or it would stand open
        // without answering keys.
        Assert.Contains(menu, game.J.inputController.inputUsers);
    }

    [Fact]
    public void The_action_button_waits_out_the_guard_as_well()
    {
        using var game = HeadlessGame.Start();
        var panel = game.B.oneShotTutorialViewer;
        int proceeded = 0;
        game.Run(() =>
        {
            panel.Launch(game.J, "Reset Game?", "Reset your game?", true);
            panel.ShowButton("Reset", () => proceeded++);
        });

        // Clicked within the guard time: the action must not run and the panel must stay. After a
        // second the same click runs it once and closes the panel.
        game.Click(panel.button);
        Assert.Equal((0, true), (proceeded, panel.Node.Active));

        game.Wait(1);
        game.Click(panel.button);
        Assert.Equal((1, false), (proceeded, panel.Node.Active));
    }

    [Fact]
    public void Clearing_the_windows_closes_a_message_at_once()
    {
        using var game = HeadlessGame.Start();
        var panel = Raise(game, requireDelay: false);

        game.Run(game.J.hudManager.ClearAll);

        Assert.False(panel.Node.Active);
        Assert.DoesNotContain(panel, game.J.inputController.inputUsers);
        // A panel left among the time controllers could go on holding the world after it had
        // closed.
        Assert.DoesNotContain(panel, game.J.runManager.timeControllers);
    }

    /// <summary>Raises the message panel, as a tip or a setting does, and returns it.</summary>
    private static OneShotTutorialViewer Raise(HeadlessGame game, bool requireDelay = true)
    {
        // The delay is on unless a caller turns it off, so tests that close the panel by hand wait
        // a second after this.
        var panel = game.B.oneShotTutorialViewer;
        game.Run(() => panel.Launch(game.J, "Title", "Text", requireDelay));
        return panel;
    }
}
