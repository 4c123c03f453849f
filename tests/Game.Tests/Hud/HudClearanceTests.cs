/*
 * Checks on an upright phone that the HUD and the windows over it do not get in each other's way.
 * xUnit makes a new instance for each case, so each has its own game, which Dispose ends. Both
 * tests start a run, open a choice of options and then read the layout.
 */
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Playtest.Headless.Staging;

namespace LumarOrrivane.Tests.Hud;

public sealed class HudClearanceTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Start(phone: true);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_hud_makes_way_for_upright_windows_and_returns_after_them()
    {
        game.StartRun();
        var (b, choice) = (game.B, game.J.optionChoiceManager);
        var trinkets = b.traitsContainer.Parent!.Get<UiGroup>()!;
        game.Run(() =>
        {
            // Twenty trinkets crowd the container, so that it has to shrink beside the four cards.
            for (int i = 0; i < 20; i++)
                game.J.trinketDB.RandomTrinketFixed().FirstGain();
            choice.CreateOptionChoice(new SampleMaster(), SampleMaster.Options(4), "Level Up!", true);
        });
        // Two turns end upright again, so the checks below read a layout worked out anew with the
        // choice still open.
        game.Turn();
        game.Turn();
        Assert.False(b.cornerCounters.Vertical);
        Assert.True(b.traitsContainer.LocalScale.X < 1);

        game.Run(choice.LeaveOptions);
        game.OpenEquipment();
        // Alpha alone would leave an unseen group that still catches presses, so both are checked.
        Assert.Equal((0, false), (trinkets.Alpha, trinkets.BlocksPointer));

        game.Run(game.J.equipUIManager.ForceClose);
        game.Step(2);
        Assert.True(b.cornerCounters.Vertical);
        Assert.Equal((1, true, 1), (trinkets.Alpha, trinkets.BlocksPointer, b.traitsContainer.LocalScale.X));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void Upright_the_reroll_button_clears_the_cards_above_it_and_the_flasks_below(int count)
    {
        game.StartRun();
        var choice = game.J.optionChoiceManager;
        game.Run(() => choice.CreateOptionChoice(new SampleMaster(), SampleMaster.Options(count), "Level Up!", true));
        game.Wait(1.5f);

        var reroll = game.B.optionChoiceMagicDice.ScreenArea;
        var flasks = game.J.flaskDB.flaskIcons.Select(flask => flask.rtransform.ScreenArea).ToList();
        // Assert.All passes on an empty list, so without this the flasks could drop out of the
        // check unnoticed.
        Assert.NotEmpty(flasks);
        Assert.All(
            [.. flasks, .. choice.optionWindows.Select(card => card.backing.Rect.ScreenArea)],
            other => Assert.False(reroll.Overlaps(other))
        );
    }
}
