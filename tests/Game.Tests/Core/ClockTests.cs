/*
 * Checks that MyTime.Advance turns float seconds into whole milliseconds and sets off the tasks of
 * each second and minute. The constructor resets the static state before it adds its counters, and
 * xUnit runs it anew for each test.
 */
using LumarOrrivane.Core.Events;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Playtest;

namespace LumarOrrivane.Tests.Core;

public sealed class ClockTests
{
    private int seconds;
    private int minutes;

    public ClockTests()
    {
        StaticState.Reset();
        TaskSchedular.everySecondTasks.Add(() => seconds++);
        TaskSchedular.everyMinuteTasks.Add(() => minutes++);
    }

    [Fact]
    public void Fractions_of_a_millisecond_are_carried()
    {
        var steps = new long[9];
        for (int i = 0; i < steps.Length; i++)
        {
            long before = MyTime.currentTime;
            MyTime.Advance(0.015625f);
            steps[i] = MyTime.currentTime - before;
        }

        // Each step is 15.625 ms and the fraction is carried. At the eighth it reaches exactly 1
        // and is not yet paid out, so the sum is 124 there and 140 after the ninth.
        Assert.Equal([15, 16, 15, 16, 16, 15, 16, 15, 16], steps);
    }

    [Fact]
    public void The_seconds_of_a_long_frame_are_made_up_one_a_frame()
    {
        MyTime.Advance(2.5f);
        Assert.Equal(1, seconds);

        // Frames of no length still make up owed seconds: 2.5 seconds give three ticks, and the
        // spare frames add no fourth.
        Run(frames: 5, secondsEach: 0);
        Assert.Equal(3, seconds);
    }

    [Fact]
    public void The_first_minute_follows_the_sixty_first_second()
    {
        // 121 frames of 0.5 make 60.5 seconds: 61 ticks, but no minute yet.
        Run(frames: 121, secondsEach: 0.5f);
        Assert.Equal((61, 0), (seconds, minutes));

        MyTime.Advance(0.5f);
        Assert.Equal(1, minutes);
    }

    [Fact]
    public void A_frozen_game_runs_nothing_and_keeps_its_time()
    {
        MyTime.multiplier = 0;

        Run(frames: 3, secondsEach: 1);

        Assert.Equal((0, 0L), (seconds, MyTime.currentTime));
    }

    private static void Run(int frames, float secondsEach)
    {
        for (int i = 0; i < frames; i++)
            MyTime.Advance(secondsEach);
    }
}
