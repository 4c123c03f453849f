using LumarOrrivane.Playtest.Scripted;
using LumarOrrivane.Playtest.Scripted.Judging;

namespace LumarOrrivane.Tests.Playtest;

/// <summary>The whole game, played through its input devices.</summary>
public sealed class ScriptedRunTests
{
    [Fact]
    public void An_assisted_player_gets_from_an_empty_profile_to_victory_and_leaves_nothing_behind()
    {
        RunReport report = Playthrough.Play(new RunPlan { Assist = true }).Single();

        Assert.True(report.Outcome == RunOutcome.Victory, report.Fault ?? report.ToJson());
    }

    [Fact]
    public void A_second_run_in_the_same_launch_plays_out_and_leaves_nothing_behind()
    {
        var plan = new RunPlan
        {
            Storm = RunPlan.LastStorm,
            Veteran = true,
            CareerRuns = 2,
        };

        Assert.Equal([null, null], Playthrough.Play(plan).Select(report => report.Fault));
    }

    /// <summary>
    /// On this seed the second run's last mob stands two tiles from the wizard, where its point on screen falls on the
    /// hotbar: a player aims past the bar, and so must the scripted one, or its spells wait there for good.
    /// </summary>
    [Fact]
    public void A_mob_whose_point_on_screen_lies_behind_the_hotbar_is_still_fought_with_the_mouse()
    {
        var plan = new RunPlan
        {
            Seed = 5692543,
            Storm = 3,
            Input = InputDevice.Keyboard,
            Monkey = true,
            CareerRuns = 2,
        };

        Assert.Equal([null, null], Playthrough.Play(plan).Select(report => report.Fault));
    }

    /// <summary>On this seed the monkey's stray trigger on the embark screen lowers the storm by one before embarking.</summary>
    [Fact]
    public void A_run_reports_the_storm_it_was_played_at_after_the_monkey_changed_it()
    {
        var plan = new RunPlan
        {
            Seed = 115,
            Storm = RunPlan.LastStorm,
            Veteran = true,
            Input = InputDevice.Pad,
            Monkey = true,
        };

        RunReport report = Playthrough.Play(plan).Single();

        Assert.Null(report.Fault);
        Assert.Equal(RunPlan.LastStorm - 1, report.Storm);
    }

    [Theory]
    [InlineData(InputDevice.Pad)]
    [InlineData(InputDevice.Touch)]
    public void A_seed_replays_exactly_whatever_the_monkey_does(InputDevice input)
    {
        var plan = new RunPlan
        {
            Seed = 3,
            Storm = RunPlan.LastStorm,
            Input = input,
            Monkey = true,
        };

        RunReport first = Playthrough.Play(plan).Single();

        Assert.Null(first.Fault);
        Assert.Equal(first.Hash, Playthrough.Play(plan).Single().Hash);
        Assert.NotEqual(first.Hash, Playthrough.Play(plan with { Seed = 4 }).Single().Hash);
    }
}
