using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Playtest.Scripted.Judging;
using LumarOrrivane.Run.Locations.Fights;
using LumarOrrivane.Run.Locations.Stops;
using LumarOrrivane.State;

namespace LumarOrrivane.Tests.Playtest;

public sealed class RefereeTests
{
    private const float StallSeconds = 400;

    /// <summary>A resumed run meets the boss afresh, so a fight that was half won before a relaunch is fought again.</summary>
    [Fact]
    public void A_boss_stage_fought_again_after_a_relaunch_is_progress()
    {
        using var game = HeadlessGame.Start();
        var referee = new Referee(game);
        game.Stepped += referee.Watch;
        game.EnterBossZone(ID.MobFinalBossJester);
        WinFirstStage(game);

        game.Restart();
        Assert.Equal(1, BossLocation.stage);
        game.Run(game.J.mainMenuManager.Close);
        WinFirstStage(game);

        Assert.InRange(referee.SecondsWithoutProgress, 0, 2);
    }

    /// <summary>A relaunch starts the count again, but a game that then goes nowhere is still caught.</summary>
    [Fact]
    public void A_stop_that_leads_nowhere_is_a_stall_after_a_relaunch_too()
    {
        using var game = HeadlessGame.Start();
        game.StartRun();
        game.BeatZone();
        var referee = new Referee(game);
        game.Stepped += referee.Watch;
        game.Wait(100);

        game.Restart();
        game.Run(game.J.mainMenuManager.Close);

        Assert.Throws<StallException>(() => game.Wait(StallSeconds + 10));
        Assert.IsType<InBetweenLocation>(game.Location);
    }

    /// <summary>
    /// The embark screen can change the storm until the run begins, and a victory at the highest storm unlocked raises
    /// it as the run ends: the run was played at neither of those.
    /// </summary>
    [Theory]
    [InlineData(3, 2)] // lowered on the embark screen, as a stray trigger does
    [InlineData(2, 2)] // left alone, and raised by the victory
    public void The_storm_kept_is_the_one_in_force_while_the_run_was_played(int stormOnLaunch, int stormPlayed)
    {
        using var game = HeadlessGame.Start();
        game.Run(() =>
            game.J.miscValues.maxDifficultyUnlocked.value = game.J.miscValues.currentDifficulty.value = stormOnLaunch
        );
        var referee = new Referee(game);
        game.Stepped += referee.Watch;

        game.OpenEmbark();
        game.Run(() => game.J.embarkScreenManager.AdjustStorm(stormPlayed - stormOnLaunch));
        game.StartRun(game.J.miscValues.currentDifficulty);
        game.Run(game.J.runManager.WinRun);
        game.Step(10);

        Assert.Equal(stormPlayed, referee.Storm);
    }

    /// <summary>Takes the boss down a quarter of its health at a time, a few seconds apart.</summary>
    private static void WinFirstStage(HeadlessGame game)
    {
        game.SummonBoss();
        game.StepUntil(() => game.J.mobManager.hittableMobs.Count > 0);
        while (BossLocation.stage == 1)
        {
            game.Endure(2);
            game.HitBoss(0.25);
        }
        game.Endure(1.5f);
    }
}
