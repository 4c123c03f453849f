/*
 * Tests the headless harness itself: launches repeat by seed, logged errors surface as exceptions,
 * and clicks respect what covers a widget. Other tests lean on these promises, since they start
 * many games in one process and treat a finished click as one that landed.
 */
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Text;

namespace LumarOrrivane.Tests.Playtest;

public sealed class HeadlessGameTests
{
    [Fact]
    public void A_launch_depends_on_its_seed_and_on_nothing_that_ran_before()
    {
        (long, long, int, float) first = PlayAndMeddle(seed: 5);

        Assert.NotEqual(first, PlayAndMeddle(seed: 6));
        Assert.Equal(first, PlayAndMeddle(seed: 5));

        static (long, long, int, float) PlayAndMeddle(int seed)
        {
            using var game = HeadlessGame.Start(seed);
            game.Wait(2);
            var seen = (GameLoop.StepCount, MyTime.currentTime, S.currentIndex, Rand.Range(1f));
            // Dirties a static after the values are taken. If it outlived the launch, the later
            // run with seed 5 would see 4 here and differ from the first.
            S.currentIndex = 4;
            return seen;
        }
    }

    [Fact]
    public void A_logged_error_fails_the_script()
    {
        using var game = HeadlessGame.Start();

        var failure = Assert.Throws<PlaytestException>(() => game.Run(() => Log.Error("Out of mana")));

        Assert.Contains("Out of mana", failure.Message);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_click_reaches_a_widget_unless_it_is_covered(bool phone)
    {
        using var game = HeadlessGame.Start(phone: phone);
        int presses = 0;
        Button button = Ui.Image().Sized(400, 400).Rect.Add<Button>().OnPressed(() => presses++);
        // Added after the button on the same canvas, so it lies above it once shown; hidden, it
        // lets the first click through.
        Image cover = Ui.HitArea("Cover").Hidden();
        Stage.Add(Ui.Canvas("Test", int.MaxValue, button, cover).Node);
        game.Step();

        game.Click(button);
        cover.Node.Active = true;

        Assert.Throws<PlaytestException>(() => game.Click(button));
        // A count of 1 proves both halves: the open click pressed the button, and the refused one
        // did not press it before throwing.
        Assert.Equal(1, presses);
    }
}
