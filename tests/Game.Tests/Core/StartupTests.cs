/*
 * Follows the game from its logos through relaunch and reset to closing, and checks what survives
 * each change. Much of the game's state is static, so the tests look for leftovers after a new
 * launch and after a new root has replaced the old one. Games are held in using declarations or
 * blocks, so one is disposed before the next starts.
 */
using LumarOrrivane.Core;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Diagnostics;
using LumarOrrivane.Core.Events;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Core.Startup;
using LumarOrrivane.Core.Tweens;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Scenes;
using LumarOrrivane.State.Saves;

namespace LumarOrrivane.Tests.Core;

public sealed class StartupTests
{
    [Fact]
    public void The_logos_give_way_to_a_running_game()
    {
        // Without this option Start would return only once the game is ready, too late to see the
        // logos.
        using var game = HeadlessGame.Start(new HeadlessOptions { WaitUntilReady = false });

        // The main scene must open between 0.7 and 1.4 s. The fade checked at the end has run for
        // 0.5 to 0.6 s by then, which puts the opening at about 0.8 to 0.9 s.
        game.Wait(0.7f);
        Assert.False(GameEntry.IsReady);

        game.Wait(0.7f);
        Assert.True(GameEntry.IsReady);
        Assert.DoesNotContain(Stage.TopLevel, node => node.Name == PreSplashScene.Name);
        // The title's painting cross-fades from the main scene's first frame on: 2.5 s from one frame to the next.
        Assert.InRange(game.B.mainMenuPage.splashAnim.Alpha * 2.5, 0.5, 0.6);
    }

    [Fact]
    public void A_second_launch_in_one_process_inherits_nothing()
    {
        using (HeadlessGame.Start())
        {
            // Leaves three kinds of static state behind: a flag, an extra seed and a pooled tween.
            DebugManager.prodDebugPrimed = true;
            Rand.seeds[(Rand.Stream)2] = 5;
            MyPool<Tween>.DeSpawn(new Tween());
        }

        using var game = HeadlessGame.Start();

        Assert.False(DebugManager.prodDebugPrimed);
        Assert.DoesNotContain((Rand.Stream)2, Rand.seeds);
        // Spawn gives null when the pool is empty, so the tween returned in the first launch is
        // gone.
        Assert.Null(MyPool<Tween>.Spawn());
    }

    [Fact]
    public void A_root_built_in_the_middle_of_a_frame_takes_over_from_the_old_one()
    {
        using var game = HeadlessGame.Start();
        var old = game.J;
        var resetter = old.Build<Resetter>();
        var effect = game.B.spriteTweenerPrefab.Spawn();
        // Long enough to outlast the three steps, so only the reset can have stopped the effect.
        effect.duration = 100;

        game.Step(3);

        Assert.NotSame(old, game.J);
        // In three steps the old root's object is updated once and released once: after the reset
        // it gets no more frames.
        Assert.Equal((1, 1), (resetter.Frames, resetter.Releases));
        Assert.False(effect.IsRunning);
        // Alpha times 2.5 is the time faded so far. The new root has counted two of the three
        // steps.
        Assert.Equal(2 * GameLoop.StepSeconds, game.B.mainMenuPage.splashAnim.Alpha * 2.5, 1e-6);
    }

    /// <summary>
    /// The result follows inShop in all four rows; how the player leaves makes no difference.
    /// </summary>
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, true)]
    [InlineData(false, false, false)]
    public void Closing_or_minimising_saves_in_a_shop_but_not_in_a_fight(bool closing, bool inShop, bool saves)
    {
        using var game = HeadlessGame.Start();
        game.J.miscValues.runActive = true;
        game.J.locationManager.currentLocation = inShop ? game.J.shopLocation : game.J.wildsLocation;

        if (closing)
            game.Quit();
        else
            game.SetMinimised(true);

        Assert.Equal(saves, SaveManager.LocalSaveExists());
    }

    [Fact]
    public void The_desktop_stays_landscape_in_a_tall_window_where_the_phone_turns()
    {
        // Both turns use the same tall window, so only the phone flag can change the outcome.
        foreach (bool phone in new[] { false, true })
        {
            using var game = HeadlessGame.Start(new HeadlessOptions { Phone = phone, Size = (720, 1280) });
            Assert.Equal(phone, Compatibility.portrait);
        }
    }

    private sealed class Resetter : JCore
    {
        public int Frames;
        public int Releases;

        public override void Init()
        {
            // UpdateLocation is the first phase of a frame, so the reset strikes while the later
            // phases are still to come.
            Register(MasterEvent.UpdateLocation);
            Register(MasterEvent.FreeMemory);
        }

        public override void Update()
        {
            Frames++;
            SaveResolution.ResetGame();
        }

        public override void FreeMemory() => Releases++;
    }
}
