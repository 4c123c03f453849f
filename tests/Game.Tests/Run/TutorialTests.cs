/*
 * Plays the tutorial with a scripted newcomer and checks its progress, its banner and the one-time
 * tips that appear later in a run. Newcomer performs one stage per PlayStage call, and its Step
 * and Objective tell the tests where the tutorial stands. The tip tests instead start a run, put a
 * tip back among the outstanding ones and provoke it. Many tests then close the game by a restart,
 * a kill or a menu quit, so what they read afterwards is what reached the disk.
 */
using LumarOrrivane.Controls;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Hud.Layout;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Playtest.Scripted;
using LumarOrrivane.Run.Locations;
using LumarOrrivane.State;
using LumarOrrivane.State.Saves;
using LumarOrrivane.Tests.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Tests.Run;

public sealed class TutorialTests
{
    /// <summary>
    /// Touch has one step fewer than keyboard and mouse or gamepad, so the expected total depends
    /// on the mode.
    /// </summary>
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
        // A kill leaves no chance to save, so completion, the active run and zone 2 must already
        // be on disk by now.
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
        // Stages are found by the start of their English objective, so rewording that text means
        // changing this prefix too.
        while (!player.Objective.StartsWith("Defeat all", StringComparison.Ordinal))
            player.PlayStage();
        game.Run(game.J.runManager.AbandonRun);
        // Giving up leads through a screen change. The embark click has to wait until the
        // navigation bar shows its screen and the fade has ended.
        game.StepUntil(() => game.J.navBarManager is { currentScreenText: "LAST", fadeState: "off" });

        game.Run(() => game.J.navBarManager.NavBarElementClicked("EMBARK"));
        game.Run(game.J.embarkScreenManager.OnEmbarkButton);
        game.StepUntil(() => player.Step == 1);

        // The new attempt must be back in travel mode. Reaching the map objective below then
        // proves that the bell could be rung again.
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
        // Taken before the stage is played, because currentStage moves on once it is finished
        // while the banner still shows the old objective.
        var moving = game.J.tutorialManager.currentStage!;
        player.PlayStage();

        if (change == "language")
            game.ChooseLanguage(S.ColumnOf(SystemLanguage.Japanese));
        else
            game.Press(PadButton.DpadDown);

        // Guards the test itself: once the banner is back in, it shows the next step and the
        // checks below would no longer concern the one sliding away.
        Assert.True(game.B.tutorialObjective.OuterFrame.AnchoredPosition.X < 0, "The banner had slid back in");
        // Objective() is called after the change, so in the language case the expected text is in
        // the new language too.
        Assert.Equal(moving.Objective(), game.B.tutorialObjective.Text);
        Assert.Equal(S.s("Step {x/y}", "{x/y}", "1/19"), game.B.tutorialObjective2.Text);
        if (change == "language")
            game.LeaveMenu();
        // One second outlasts the half-second slide, so the banner now carries the second step.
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
        // Saving in mid-tutorial gives the restart a profile to load, and the tutorial must still
        // begin at step 1.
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
        // Keeps the panel busy, so the tip provoked by the lumar below has to wait until the click
        // puts this text away.
        game.Run(() => panel.Launch(game.J, "Busy", "", true));
        game.Run(() => game.J.miscValues.lumar = 3);
        game.Wait(2);
        Assert.DoesNotContain("Lumar!", game.ShownTexts());

        game.Click(panel);
        game.Wait(2);
        Assert.Contains("Lumar!", game.ShownTexts());

        game.Run(game.J.saveManager.SaveLocal);
        game.RestartAfterKill();
        // Read after a kill, so the tip's removal from the outstanding list must have been saved.
        Assert.DoesNotContain(ID.TutorialMetaCurrency, game.J.miscValues.outstandingTutorials);
    }

    /// <remarks>
    /// A quit in a fight saves nothing, and a kill gives no chance to: the run is played again from the zone's start.
    /// A profile just imported has not been saved yet, and the quit saves it as it came.
    /// </remarks>
    [Theory]
    [InlineData("save and quit")]
    [InlineData("kill")]
    [InlineData("save and quit after an import")]
    public void A_tip_put_away_in_a_fight_stays_away_after_the_game_closes_and_the_fight_starts_over(string closing)
    {
        using var game = HeadlessGame.Start();
        game.StartRun();
        MakeOutstanding(game, ID.TutorialPickups);
        game.EnterZone(ID.MapCombatZone, fromZone: 3);
        (int zone, int gold) = (game.J.wildsLocation.zone, game.J.miscValues.gold);
        if (closing == "save and quit after an import")
            ImportTheGameAsItStands(game);
        // Taken after the zone was entered, and after any import, so it is the state the fight
        // will start over from.
        string entrySave = AsideFromTips(Profiles.OnDisk());
        // Gold that exists in memory alone. If closing the game or putting the tip away saved the
        // run, the final gold check would find 40 too many.
        game.Run(() => game.J.miscValues.gold += 40);
        game.StepUntil(() => game.ShownTexts().Contains("Pickup Preservation"), 3);
        game.Wait(1);
        game.Press(Key.F);
        // Putting the tip away may write the list of seen tips to disk but must leave the rest of
        // the profile as it was.
        Assert.Equal(entrySave, AsideFromTips(Profiles.OnDisk()));

        if (closing == "kill")
            game.RestartAfterKill();
        else
            SaveAndQuit(game);
        game.Wait(2);
        // Checked on the way in and again after continuing, since the tip could return at either
        // point.
        Assert.DoesNotContain("Pickup Preservation", game.ShownTexts());
        game.Click(S.s("continue"));
        game.Wait(2);

        Assert.DoesNotContain("Pickup Preservation", game.ShownTexts());
        Assert.Equal((zone, gold), (game.J.wildsLocation.zone, game.J.miscValues.gold));
    }

    [Theory]
    [InlineData("title")]
    [InlineData("credits")]
    [InlineData("pause")]
    public void A_tip_due_in_the_zone_behind_the_menu_waits_until_the_game_goes_on(string page)
    {
        using var game = HeadlessGame.Start();
        game.StartRun();
        MakeOutstanding(game, ID.TutorialPickups);
        game.EnterZone(ID.MapCombatZone, fromZone: 3);
        // Shows that the tip is still due before the menu opens, so its absence there means
        // waiting and not that it was already seen.
        Assert.Contains(ID.TutorialPickups, game.J.miscValues.outstandingTutorials);

        if (page == "pause")
            game.Press(Key.Escape);
        else
            game.RestartAfterKill();
        if (page == "credits")
            game.Click(S.s("credits"));
        // Longer than the two seconds the tip is given to appear once the game goes on, so it
        // would have shown here if the menu did not hold it back.
        game.Wait(3);
        Assert.DoesNotContain("Pickup Preservation", game.ShownTexts());
        if (page == "credits")
            game.Press(Key.Escape);
        game.Click(S.s("continue"));

        game.StepUntil(() => game.ShownTexts().Contains("Pickup Preservation"), 2);
    }

    /// <summary>
    /// Exports the save to the host's clipboard and imports it from there. The menu is open after
    /// some imports, and then the run has to be continued.
    /// </summary>
    private static void ImportTheGameAsItStands(HeadlessGame game)
    {
        game.Run(SaveTransfer.Export);
        game.ImportSave(game.Host.Clipboard);
        if (game.B.mainMenu.Active)
            game.Click(S.s("continue"));
    }

    private static void SaveAndQuit(HeadlessGame game)
    {
        game.Press(Key.Escape);
        game.Step(3);
        game.Click("save and quit");
        game.Click(S.s("Yes"));
        // The headless game only records the wish to quit, so the restart that follows plays the
        // part of the next launch.
        Assert.True(App.QuitRequested);
        game.Restart();
    }

    /// <summary>The profile as text, its stamps included, with the list of tips seen left out.</summary>
    private static string AsideFromTips(ProfileSaveData profile)
    {
        // Changes the profile it is given, so pass one that is not needed whole afterwards.
        profile.saveMap.strings.Remove((int)ID.completedTutorials);
        return GameJson.Write(profile);
    }

    /// <summary>
    /// Both lists have to change: a tip still listed as completed would contradict its being
    /// outstanding. Nothing is saved here.
    /// </summary>
    private static void MakeOutstanding(HeadlessGame game, ID tip)
    {
        game.J.miscValues.completedTutorials.Remove(tip);
        game.J.miscValues.outstandingTutorials.Add(tip);
    }
}
