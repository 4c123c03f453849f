/*
 * Follows achievements through whole runs: what a win grants, how a feat is announced, kept and
 * paid for, and which run an event counts against. A test starts its own HeadlessGame, sets the
 * values that the end of a run looks at, ends or restarts the run and reads the result through
 * Earned. The manager holds two kinds of state: properties such as AchieveNoFlaskRun say whether a
 * condition is still unbroken, while the complete flags say what has been earned.
 */
using LumarOrrivane.Meta.Achievements;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.State;

namespace LumarOrrivane.Tests.Meta;

public sealed class AchievementTests
{
    [Theory]
    [InlineData(9, 5, false, false)]
    [InlineData(10, 5, true, true)]
    [InlineData(10, 6, true, false)]
    public void Challenges_need_storm_ten_and_an_unbroken_condition(int storm, int visits, bool pure, bool minimalist)
    {
        using var game = HeadlessGame.Start();
        var manager = game.J.achievementManager;
        manager.BeginNewRun();
        game.Embark(storm);
        // Range(0, visits + 1) makes one node more than the visits: 5 visits give nodes 0 to 5,
        // which still earns the limited challenge, and 6 visits give seven nodes, which lose it.
        game.J.miscValues.visitedNodes = new(Enumerable.Range(0, visits + 1));
        // Broken by hand, so the win must withhold this challenge while it still judges the
        // others.
        manager.AchieveNoFlaskRun = false;

        game.Run(game.J.runManager.WinRun);

        // Expected in each row, even at storm 9, whereas the challenges start at storm 10.
        Assert.True(Earned(game, ID.AchieveWin) && Earned(game, ID.AchieveUnlockStorm10));
        Assert.False(Earned(game, ID.AchieveNoFlaskRun) || Earned(game, ID.AchieveUnlockStorm15));
        Assert.Equal(pure, Earned(game, ID.AchievePureRun));
        Assert.Equal(minimalist, Earned(game, ID.AchieveLimitedLocationsRun));
        // Set to false above and true again here: the end of a run restores the condition for the
        // next one.
        Assert.True(manager.AchieveNoFlaskRun);
    }

    [Fact]
    public void A_feat_is_announced_survives_a_restart_and_pays_from_the_next_run()
    {
        using var game = HeadlessGame.Start();
        game.Embark();
        game.J.achievementManager.RaiseFlag(ID.AchieveCastLevel8);
        game.Wait(1);
        Assert.Contains(game.ShownTexts(), text => text.Contains("Amplifier"));
        // The bonus is still neutral in the run that earned the feat; it changes only after the
        // next embark, below.
        Assert.Equal(1, AchievementManager.damageBonus);

        game.Run(game.J.runManager.AbandonRun);
        game.Restart();
        game.Embark();

        // One earned feat lifts the multiplier from 1 to 1.01. The comparison is to six decimals
        // because the value is floating point.
        Assert.Equal(1.01, AchievementManager.damageBonus, 6);
        // What remains after one feat, so adding or removing an achievement changes this number.
        Assert.Equal(34, game.J.achievementManager.outstanding.Count);
        Assert.True(game.J.achievementManager.AchieveNoChestRun);
    }

    /// <remarks>A quit in a fight saves nothing: the run comes back at the start of the zone, gold and all.</remarks>
    [Fact]
    public void A_feat_announced_in_a_fight_stays_earned_though_the_fight_starts_over()
    {
        using var game = HeadlessGame.Start();
        game.StartRun();
        game.EnterZone(ID.MapCombatZone);
        int gold = game.J.miscValues.gold;
        // The 40 gold marks the progress of the fight. When it is gone after the restart but the
        // feat remains, the feat was evidently kept apart from the run's own state.
        game.Run(() => game.J.miscValues.gold += 40);
        game.J.achievementManager.RaiseFlag(ID.AchieveCastLevel8);
        game.Wait(1);
        Assert.Contains(game.ShownTexts(), text => text.Contains("Amplifier"));

        game.Restart();

        Assert.True(Earned(game, ID.AchieveCastLevel8));
        // Being complete is not enough: the feat must also have left the outstanding list.
        Assert.DoesNotContain(
            game.J.achievementManager.achievements[ID.AchieveCastLevel8],
            game.J.achievementManager.outstanding
        );
        Assert.Equal(gold, game.J.miscValues.gold);
    }

    [Fact]
    public void What_falls_after_a_run_has_ended_does_not_count_against_the_next()
    {
        using var game = HeadlessGame.Start();
        game.StartRun();
        // A living mob is needed before the run ends, since it is the one made to fall afterwards.
        game.StepUntil(() => game.J.mobManager.aliveMobs.Count > 0);

        game.Run(game.J.runManager.AbandonRun);
        // The order is the point of the test: the fall comes after the end of one run and before
        // the embark of the next, when a broken condition could leak over.
        game.Run(game.J.mobManager.aliveMobs[0].FellOffPath);
        game.StepUntil(() => game.J.navBarManager is { currentScreenText: "LAST", fadeState: "off" });
        game.Embark();

        Assert.True(game.J.achievementManager.AchieveNoEnemyFallDeathRun);
    }

    [Fact]
    public void A_flawless_win_at_storm_twenty_crowns_a_full_record_and_is_timed()
    {
        using var game = HeadlessGame.Start();
        var j = game.J;
        j.achievementManager.BeginNewRun();
        // The current fate is the last in the order, and the current wizard is left out of the
        // records filled in below. The win itself thus has to supply the last missing wizard and
        // fate.
        j.miscValues.currentFateID.value = j.fatesManager.fateOrder[^1];
        game.Embark(20);
        foreach (var spell in game.PlayerSpells)
            j.itemDB.spellDefs[spell].totalKills = 1000;
        foreach (var mob in j.mobDB.meleeEnemies.Concat(j.mobDB.rangedEnemies))
            mob.totalKilled = 100;
        foreach (var wizard in j.wizardDB.wizards.Values.Except([j.miscValues.currentWizard]))
            wizard.highestStormWin = 20;
        foreach (var fate in j.fatesManager.premadeFates.Values.SkipLast(1))
            fate.completed = true;
        (j.miscValues.fastestS20, j.miscValues.runTimer) = (900, 754.2);

        game.Run(j.runManager.WinRun);

        // Nine milestones and the eight challenges.
        Assert.Equal(17, j.achievementManager.achievements.Values.Count(achievement => achievement.complete));
        // The timer of 754.2 is rounded up to whole seconds, and 755 replaces the old record of
        // 900 because it is lower.
        Assert.Equal(755, j.miscValues.fastestS20);
    }

    private static bool Earned(HeadlessGame game, ID achievement) =>
        game.J.achievementManager.achievements[achievement].complete;
}
