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
        game.Run(() => Array.ForEach(["One", "Two", "One"], ToastManager.Toast));

        game.Wait(1);
        Assert.Equal(("One", 1), (game.B.toastPrefab.text.Text, game.B.toastPrefab.text.Alpha));
        game.Wait(2);
        Assert.Contains("Two", game.ShownTexts());
        game.Wait(2);
        Assert.False(game.B.toastPrefab.Node.Active);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_message_over_the_menu_swallows_presses_and_closes_only_after_a_second(bool phone)
    {
        using var game = HeadlessGame.Start(phone: phone);
        var panel = game.B.oneShotTutorialViewer;
        var settings = game.J.mainMenuManager.activeElements[1].text.Rect.ScreenArea.Center;
        game.Run(() => panel.Launch(game.J, "Title", "Text", true));

        game.Click(settings);
        Assert.True(panel.Node.Active);

        game.Wait(1);
        game.Click(settings);
        Assert.False(panel.Node.Active);
        Assert.Equal("main", game.J.mainMenuManager.menuMode);
    }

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
        using var game = HeadlessGame.Start(
            new HeadlessOptions
            {
                Language = language,
                Phone = phone,
                PrepareFolder = data => Directory.CreateSymbolicLink(Path.Combine(data, "saves"), "gone"),
            }
        );

        game.SetMinimised(true);
        game.SetMinimised(false);
        game.Wait(1);

        Assert.Single(ToastManager.toasts);
        var toast = game.B.toastPrefab.backdrop.Rect.ScreenArea;
        Assert.All(
            game.J.mainMenuManager.activeElements,
            entry => Assert.True(toast.Intersect(entry.text.Rect.ScreenArea).IsEmpty, entry.text.Text)
        );
    }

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
        game.J.miscValues.completedTutorials.Remove(ID.TutorialPickups);
        game.J.miscValues.outstandingTutorials.Add(ID.TutorialPickups);
        game.EnterZone(ID.MapCombatZone, fromZone: 3);
        game.StepUntil(() => game.ShownTexts().Contains("Pickup Preservation"), 3);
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
        Assert.Equal(levelUp, game.J.optionChoiceManager.isOptionsOpen);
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
        var panel = game.B.oneShotTutorialViewer;
        game.Run(() => panel.Launch(game.J, "Title", "Text", false));

        game.Run(game.J.hudManager.ClearAll);

        Assert.False(panel.Node.Active);
        Assert.DoesNotContain(panel, game.J.inputController.inputUsers);
        Assert.DoesNotContain(panel, game.J.runManager.timeControllers);
    }
}
