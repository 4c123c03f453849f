/*
 * Drives the option choice window of a headless game through clicks, keys and pad buttons, and
 * checks which card is selected, picked or left and what stays open around it. The constructor
 * starts each test from a closed main menu. Offer opens the window inside game.Run with the shared
 * SampleMaster, which records the picks, and OfferAndPick also waits and clicks one card. Tests
 * set AfterPick, Leavable or the dice before the offer, then let game time pass before they press
 * anything, because the window ignores early picks.
 */
using LumarOrrivane.Build.Choices;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Hud.Messages;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Playtest.Headless.Staging;

namespace LumarOrrivane.Tests.Build;

public sealed class OptionChoiceTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Start();
    private readonly SampleMaster master = new();

    public OptionChoiceTests() => game.Run(game.J.mainMenuManager.Close);

    private OptionChoiceManager Choice => game.J.optionChoiceManager;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The expected index is (count - 1) / 2 in whole numbers, so an even count selects the earlier
    /// of its two middle cards: four cards give 3 / 2 = 1.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(4, 1)]
    [InlineData(5, 2)]
    public void The_middle_card_starts_selected(int count, int selected)
    {
        Offer(count);

        Assert.Same(Choice.optionWindows[selected], Choice.selectedWindow);
    }

    [Fact]
    public void A_card_cannot_be_picked_in_its_first_second_and_each_option_is_freed_once()
    {
        var options = Offer(3);
        // The first click comes before one second has passed and must be ignored; the further 0.2
        // seconds bring the total to 1.07, when the same click counts.
        game.Wait(0.87f);
        game.Click("Swift Surge");
        Assert.Empty(master.Picks);

        game.Wait(0.2f);
        game.Click("Swift Surge");
        game.Wait(1);

        Assert.Equal([options[0]], master.Picks);
        // The two options that were not picked must be freed as well, and the picked one must not
        // be freed a second time when the window closes.
        Assert.All(options.Cast<SampleOption>(), option => Assert.Equal(1, option.TimesFreed));
        Assert.DoesNotContain(Choice, game.J.runManager.timeControllers);
        Assert.Empty(game.J.hudManager.uiWindows);
    }

    [Fact]
    public void A_second_stage_keeps_the_window_open()
    {
        // The master swaps in two new options in answer to the pick, so closing after that pick
        // would throw away the second stage. The window must also stay on the stack as a single
        // entry, not be pushed again.
        master.AfterPick = () => Choice.ReplaceOptions(new SampleMaster(), SampleMaster.Options(2), "Second", true);
        OfferAndPick();

        Assert.Equal(2, Choice.optionWindows.Count);
        Assert.Contains("Second", game.ShownTexts());
        Assert.Single(game.J.hudManager.uiWindows);
    }

    [Fact]
    public void A_pick_that_opens_a_message_leaves_only_the_message_on_the_stack()
    {
        // The message opens while the choice is still ending, so the choice has to take itself off
        // the stack and not whatever lies on top. One dimmer must remain for the message.
        master.AfterPick = () => game.B.oneShotTutorialViewer.Launch(game.J, "Tip", "Text", true);
        OfferAndPick();

        Assert.Equal([game.B.oneShotTutorialViewer], game.J.hudManager.uiWindows);
        Assert.Single(game.J.hudManager.dimmers);
    }

    /// <summary>
    /// Three quarters of a die buy nothing and stay in the purse, while 2 dice become 1 and count
    /// one reroll.
    /// </summary>
    [Theory]
    [InlineData(0.75f, 0.75f, 0)]
    [InlineData(2, 1, 1)]
    public void A_reroll_takes_a_whole_die(float dice, float left, int rerolls)
    {
        game.Run(() => game.J.miscValues.magicDice = dice);
        Offer(3);
        game.Wait(1);

        game.Click(game.B.optionChoiceMagicDice);

        Assert.Equal(left, game.J.miscValues.magicDice);
        Assert.Equal(rerolls, game.J.miscValues.rerolledThisRun.value);
    }

    [Fact]
    public void An_achievement_banner_makes_way_for_the_reroll_button_and_comes_back()
    {
        game.Run(() => SlidingNotification.Create(game.J, "Title", "Text", null));
        var banner = game.B.uiCanvas.Node.Find("Achievement")!;
        Offer(3);
        game.Wait(1);
        Assert.True(HeadlessGame.CanClick(game.B.optionChoiceMagicDice));

        game.Run(Choice.LeaveOptions);
        game.Wait(1);
        // This click reaches the banner only if it has slid back into view after the choice was
        // left; its node is then gone, which the last assertion checks.
        game.Click(banner);
        game.Wait(1);

        Assert.Null(game.B.uiCanvas.Node.Find("Achievement"));
    }

    [Fact]
    public void An_achievement_banner_makes_way_for_the_map_and_the_equipment()
    {
        game.StartRun();
        game.Run(() => SlidingNotification.Create(game.J, "Title", "Text", null));
        var banner = (UiRect)game.B.uiCanvas.Node.Find("Achievement")!;

        // Each key is pressed twice, first to open its window and then to close it. The banner
        // must lie wholly beyond the left edge in between, and its return is allowed to be one
        // unit short.
        foreach (Key window in (Key[])[Key.M, Key.Tab])
        {
            game.Press(window);
            game.Wait(1.5f);
            Assert.True(banner.ScreenArea.Max.X <= 0);

            game.Press(window);
            game.Wait(2);
            Assert.True(banner.ScreenArea.Min.X >= -1);
        }
    }

    [Theory]
    [InlineData(true, false, false)]
    [InlineData(false, true, true)]
    public void Escape_leaves_a_choice_that_can_be_left_and_otherwise_opens_the_menu(
        bool leavable,
        bool stillOpen,
        bool paused
    )
    {
        master.Leavable = leavable;
        Offer(3);
        game.Wait(1.1f);

        game.Press(Key.Escape);
        game.Step(2);

        // Leaving by Escape closes the window without counting as a pick, and a choice that cannot
        // be left stays open under the menu.
        Assert.Equal((stillOpen, paused), (Choice.isOptionsOpen, game.B.mainMenu.Active));
        Assert.Empty(master.Picks);
    }

    [Fact]
    public void Only_one_card_is_lit_after_a_reroll_and_a_hover()
    {
        Offer(3);
        game.Run(() => master.Reroll(0));
        game.Wait(1);

        // Three cards start with the middle one selected, so hovering over the third must also put
        // out the light that the reroll left on another card.
        game.Hover(Choice.optionWindows[2].backing);

        Assert.Equal([false, false, true], Choice.optionWindows.Select(card => card.highlight.Node.Active));
    }

    [Fact]
    public void A_later_choice_takes_the_pad_from_a_window_under_it_but_not_from_the_menu_over_it()
    {
        game.StartRun();
        OfferAndPick();
        game.ConnectPad();
        game.Press(PadButton.West);
        game.Step(2);
        game.Press(PadButton.Start);
        Assert.True(game.J.equipUIManager.isOpen && game.B.mainMenu.Active);

        Offer(3);
        game.Wait(1.1f);
        // The menu lies over the new choice and takes this press, so the count of picks stays at
        // the one from OfferAndPick. Only the next press, with the menu gone, reaches the choice.
        game.Press(PadButton.South);
        Assert.False(game.B.mainMenu.Active);
        Assert.Single(master.Picks);

        game.Step(2);
        game.Press(PadButton.South);
        Assert.Equal(2, master.Picks.Count);
    }

    [Fact]
    public void On_the_pad_the_card_that_opens_under_a_resting_mouse_is_not_the_one_picked()
    {
        game.StartRun();
        Offer(3);
        game.Wait(1.1f);
        // Picking the third card by its position leaves the mouse resting where the third card of
        // the next offer will open. The pad must still pick the middle card, options[1].
        game.Click(Choice.optionWindows[2].backing.Rect.ScreenArea.Center);
        game.Wait(1);
        game.ConnectPad();
        game.Press(PadButton.DpadUp);

        var options = Offer(3);
        game.Wait(1.1f);
        game.Press(PadButton.South);

        Assert.Same(options[1], master.Picks[^1]);
    }

    /// <summary>
    /// Hands back the same list that the window was given, so that tests can compare picks by
    /// reference.
    /// </summary>
    private MyList<JCoreBase> Offer(int count)
    {
        var options = SampleMaster.Options(count);
        game.Run(() => Choice.CreateOptionChoice(master, options, "First", exclusive: true));
        return options;
    }

    private void OfferAndPick()
    {
        Offer(3);
        game.Wait(1.1f);
        game.Click("Gem");
        game.Wait(1);
    }
}
