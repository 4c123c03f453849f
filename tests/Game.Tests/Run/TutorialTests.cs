using LumarOrrivane.Controls;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Hud.Layout;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Playtest.Scripted;
using LumarOrrivane.Run.Locations;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Tests.Run;

public sealed class TutorialTests
{
    [Theory]
    [InlineData(InputMode.km, 19)]
    [InlineData(InputMode.gp, 19)]
    [InlineData(InputMode.touch, 18)]
    public void A_newcomer_finishes_the_tutorial_and_the_run_goes_on(InputMode mode, int steps)
    {
        using var game = HeadlessGame.Start(phone: mode == InputMode.touch);
        var player = new Newcomer(game, mode);
        player.StartGame();
        Assert.Contains($"Step 1/{steps}", game.ShownTexts());

        while (player.Step > 0)
            player.PlayStage();

        Assert.False(game.B.tutorialObjective.Node.ActiveInScene);
        Assert.True(game.B.hotbarBottom.ActiveInScene);
        game.RestartAfterKill();
        Assert.True(game.J.tutorialManager.tutorialComplete);
        Assert.True(game.J.miscValues.runActive);
        Assert.Equal(2, game.J.wildsLocation.zone);
    }

    [Fact]
    public void An_attempt_given_up_after_the_bell_leaves_the_next_one_its_bell_to_ring()
    {
        using var game = HeadlessGame.Start(seed: 2);
        var player = new Newcomer(game, InputMode.km);
        player.StartGame();
        while (!player.Objective.StartsWith("Defeat all", StringComparison.Ordinal))
            player.PlayStage();
        game.Run(game.J.runManager.AbandonRun);
        game.StepUntil(() => game.J.navBarManager is { currentScreenText: "LAST", fadeState: "off" });

        game.Run(() => game.J.navBarManager.NavBarElementClicked("EMBARK"));
        game.Run(game.J.embarkScreenManager.OnEmbarkButton);
        game.StepUntil(() => player.Step == 1);

        Assert.Equal(PathMode.travel, game.J.wildsLocation.pathMode);
        while (!player.Objective.StartsWith("Open the Map", StringComparison.Ordinal))
            player.PlayStage();
    }

    /// <remarks>The menu takes a few steps to reach, well inside the half second of the slide.</remarks>
    [Theory]
    [InlineData("language")]
    [InlineData("pad")]
    public void A_finished_step_keeps_its_objective_on_the_banner_as_it_slides_away(string change)
    {
        using var game = HeadlessGame.Start(new HeadlessOptions { Language = SystemLanguage.German });
        var player = new Newcomer(game, InputMode.km);
        player.StartGame();
        var moving = game.J.tutorialManager.currentStage!;
        player.PlayStage();

        if (change == "language")
            game.ChooseLanguage(S.ColumnOf(SystemLanguage.Japanese));
        else
            game.Press(PadButton.DpadDown);

        Assert.True(game.B.tutorialObjective.OuterFrame.AnchoredPosition.X < 0, "The banner had slid back in");
        Assert.Equal(moving.Objective(), game.B.tutorialObjective.Text);
        Assert.Equal(S.s("Step {x/y}", "{x/y}", "1/19"), game.B.tutorialObjective2.Text);
        if (change == "language")
            game.LeaveMenu();
        game.Wait(1);
        Assert.Equal(player.Objective, game.B.tutorialObjective.Text);
        Assert.Equal(S.s("Step {x/y}", "{x/y}", "2/19"), game.B.tutorialObjective2.Text);
    }

    [Fact]
    public void A_tutorial_left_by_closing_the_game_starts_over()
    {
        using var game = HeadlessGame.Start();
        var player = new Newcomer(game, InputMode.km);
        player.StartGame();
        player.PlayStage();
        game.Run(game.J.saveManager.SaveLocal);

        game.Restart();
        player.StartGame();

        Assert.Contains("Step 1/19", game.ShownTexts());
    }

    [Fact]
    public void A_tip_waits_for_the_panel_and_is_shown_once_to_a_profile()
    {
        using var game = HeadlessGame.Start();
        game.StartRun();
        var panel = game.B.oneShotTutorialViewer;
        game.J.miscValues.completedTutorials.Remove(ID.TutorialMetaCurrency);
        game.J.miscValues.outstandingTutorials.Add(ID.TutorialMetaCurrency);
        game.Run(() => panel.Launch(game.J, "Busy", "", true));
        game.Run(() => game.J.miscValues.lumar = 3);
        game.Wait(2);
        Assert.DoesNotContain("Lumar!", game.ShownTexts());

        game.Click(panel);
        game.Wait(2);
        Assert.Contains("Lumar!", game.ShownTexts());

        game.Run(game.J.saveManager.SaveLocal);
        game.RestartAfterKill();
        Assert.DoesNotContain(ID.TutorialMetaCurrency, game.J.miscValues.outstandingTutorials);
    }
}
