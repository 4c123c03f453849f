/*
 * Follows a run from the new-game button to victory, death, abandonment or a restart, and checks
 * what is carried over, banked or restored. Each test plays its own headless game and reads most
 * results from miscValues, the state that holds the run. Restart and RestartAfterKill are the two
 * ways of closing the game: the first stands for quitting and the second for a process that stops
 * without warning. Tests that compare before and after copy the values first, since the restart
 * replaces the live state.
 */
using LumarOrrivane.Build.Fates;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Run.Locations;
using LumarOrrivane.Run.Locations.Stops;
using LumarOrrivane.State;
using LumarOrrivane.Tests.State;

namespace LumarOrrivane.Tests.Run;

public sealed class RunLifecycleTests
{
    [Fact]
    public void New_game_on_a_fresh_profile_sprints_into_the_first_zone()
    {
        using var game = HeadlessGame.Start();

        // The label is matched without regard to case, and Single fails if there is not exactly
        // one such text on screen.
        game.Click(game.ShownTexts().Single(text => text.Equals("new game", StringComparison.OrdinalIgnoreCase)));
        // An active run is not enough, since the sprint also belongs to the run. The wait ends
        // only when another location has taken over.
        game.StepUntil(() => game.J.miscValues.runActive && game.Location is not SpeedzoneLocation, seconds: 8);

        Assert.Equal(1, game.J.wildsLocation.zone);
    }

    [Fact]
    public void The_first_runs_have_set_biomes_and_the_next_four_visit_each_again()
    {
        using var game = HeadlessGame.Start();

        for (int i = 0; i < 4; i++)
            game.Embark();
        // Each Embark begins another run without finishing the one before, so four calls are
        // enough to fill the history in its set order.
        Assert.Equal([ID.EmberBiome, ID.MysticBiome, ID.LifeBiome, ID.CrystalBiome], game.J.miscValues.biomeHistory);

        for (int i = 0; i < 4; i++)
            game.Embark();
        Assert.Equal(4, game.J.miscValues.biomeHistory.Distinct().Count());
    }

    [Fact]
    public void A_new_run_keeps_nothing_of_the_last()
    {
        using var game = HeadlessGame.Start();
        var run = game.J.miscValues;
        game.StartRun();
        game.Run(() => game.J.trinketDB.TrinketPocketPotion.FirstGain());
        game.Run(() => run.gold = 50);
        game.RingBell();

        // The second run starts while the first is still going, so starting must do all the
        // clearing itself. The expected health is half the maximum, where a new run begins.
        game.StartRun(storm: 5);

        Assert.Empty(run.trinketsSave);
        Assert.Equal(0, game.J.trinketDB.TrinketPocketPotion.count);
        Assert.Equal((0, 0), (run.gold, run.bellsRungThisRun.value));
        Assert.Equal(2, run.visitedNodes.Count);
        Assert.Equal(game.J.wizardStatusManager.maxHp / 2, run.wizardHp, 0.01);
        Assert.Equal(PathMode.travel, game.J.wildsLocation.pathMode);
    }

    [Fact]
    public void An_abandoned_run_slows_fades_and_banks_once_even_if_the_wizard_then_dies()
    {
        using var game = HeadlessGame.Start();
        game.StartRun();
        game.Run(() => game.J.miscValues.lumar = 12.7f);

        game.Run(game.J.runManager.AbandonRun);
        // One second is halfway through the slowdown, where the world runs at a quarter speed. The
        // death arrives at that point and must neither restart the ending nor bank a second time.
        game.Wait(1);
        Assert.Equal(0.25, MyTime.worldMultiplier, 0.02);
        game.Run(game.J.runManager.FailRun);
        game.Wait(2);
        Assert.Equal(0, MyTime.worldMultiplier);
        // Three seconds have passed, so one is left. The world must last through 59 more steps and
        // end on the 60th.
        game.Step(59);
        Assert.True(game.J.miscValues.worldActive);
        // Two seconds of slowing and two of fading, to the step.
        game.Step();
        Assert.False(game.J.miscValues.worldActive);

        game.RestartAfterKill();
        // 12.7 is banked as the whole number 12. Banking twice would have given more.
        Assert.Equal(12, game.Banked());
        Assert.Equal(1, game.J.miscValues.runMaxZone.value);
        Assert.False(game.J.miscValues.runActive);
    }

    /// <summary>
    /// Each entry reads as spell slot, counted from 0, then level, with "-" for a sigil tied to no
    /// spell. "0:3 1:3 -:4" is level 3 on the first two spells and a level 4 sigil without one.
    /// Blank gives the same as SigilSet1, and an ID that is no sigil set gives nothing.
    /// </summary>
    [Theory]
    [InlineData(ID.Blank, "1:2 2:3")]
    [InlineData(ID.SigilSet1, "1:2 2:3")]
    [InlineData(ID.SigilSet2, "0:2 1:2 2:2")]
    [InlineData(ID.SigilSet3, "0:3 1:3 2:3")]
    [InlineData(ID.SigilSet4, "0:3 1:3 -:4")]
    [InlineData(ID.Gold, "")]
    public void A_sigil_set_marks_the_loadout_spells_that_it_names(ID set, string sigils)
    {
        using var game = HeadlessGame.Start();
        game.Embark();
        game.Run(() => game.J.miscValues.currentSigilSet.value = set);

        // The set is chosen after the first Embark and read when a run begins, so a second one is
        // needed for it to take effect.
        game.Embark();

        var spells = game.J.miscValues.currentSpells;
        var given = game.J.gearManager.sigils.Select(sigil =>
        {
            var effect = sigil.gameEffectDesc;
            string slot = effect.triggerSpell == ID.Blank ? "-" : $"{spells.IndexOf(effect.triggerSpell)}";
            return $"{slot}:{effect.mods.Single().level}";
        });
        Assert.Equal(sigils, string.Join(' ', given));
    }

    /// <summary>
    /// Winning storm 4 when 4 is the highest unlocks storm 5 and selects it. Winning storm 4 when 6
    /// is already unlocked changes neither number.
    /// </summary>
    [Theory]
    [InlineData(4, 4, 5, 5)]
    [InlineData(4, 6, 4, 6)]
    public void Only_a_win_at_the_highest_storm_unlocks_the_next(int storm, int highest, int selected, int unlocked)
    {
        using var game = HeadlessGame.Start();
        var run = game.J.miscValues;
        run.maxDifficultyUnlocked.value = highest;
        game.StartRun(storm);
        run.currentFate = new Fate();

        game.Run(game.J.runManager.WinRun);

        Assert.Equal((selected, unlocked), (run.currentDifficulty.value, run.maxDifficultyUnlocked.value));
        Assert.Equal((4f, 8f, 12f), (run.orbs, run.stars, run.gems));
        Assert.Equal(4, run.currentWizard.highestStormWin);
        Assert.False(run.worldActive);
    }

    [Fact]
    public void Quitting_keeps_the_reward_that_is_still_in_the_air()
    {
        using var game = HeadlessGame.Start();
        game.StartRun();
        game.J.wildsLocation.zoneConfig.reward = ID.Gold;
        game.Run(game.J.wildsLocation.BeatZone);
        // The reward has been released but not collected, so the gold is still 0. Only the restart
        // that follows can account for the 50.
        Assert.Equal(0, game.J.miscValues.gold);

        game.Restart();

        Assert.Equal(50, game.J.miscValues.gold);
        Assert.Equal(2, game.J.miscValues.lumar);
    }

    [Fact]
    public void A_run_closed_between_zones_resumes_there_as_it_was()
    {
        using var game = HeadlessGame.Start();
        game.StartRun();
        game.BeatZone();
        game.Run(() =>
        {
            // The extra charge comes before the refill, so the flask is filled to its extended
            // size, and that count must survive the restart.
            game.J.trinketDB.TraitFlasks_ChargeExtension.FirstGain();
            game.J.trinketDB.TrinketPocketPotion.FirstGain();
            game.J.flaskDB.RefillFlaskFully();
            game.J.miscValues.wizardHp = 40;
        });
        int charges = game.J.miscValues.flaskCharges;
        // The spread makes a separate array, so the comparison does not depend on the list that
        // the restart works with.
        ID[] trinkets = [.. game.J.miscValues.trinketsSave];

        game.Restart();

        Assert.IsType<InBetweenLocation>(game.Location);
        Assert.Equal(1, game.J.wildsLocation.zone);
        Assert.Equal(trinkets, game.J.miscValues.trinketsSave);
        Assert.Equal(charges, game.J.miscValues.flaskCharges.value);
        Assert.Equal(40, game.J.miscValues.wizardHp);
        Assert.True(game.J.mapManager.canOpenMap);
    }

    [Fact]
    public void A_zone_left_in_mid_fight_starts_again_from_its_streams_and_health_with_the_build_as_it_looked()
    {
        using var game = HeadlessGame.Start();
        game.Embark();
        game.Run(() =>
            (game.J.miscValues.currentSigilSet.value, game.J.miscValues.currentFateID.value) = (ID.SigilSet4, ID.F_PG1)
        );
        game.StartRun();
        game.BeatZone();

        // The save is made on the way in, before the potion heals on arrival.
        game.Run(() =>
        {
            game.J.trinketDB.TrinketPocketPotion.FirstGain();
            // At half health there is room to heal, so a save made after the potion's effect would
            // show a different figure.
            game.J.miscValues.wizardHp = game.J.wizardStatusManager.maxHp / 2;
        });
        game.EnterZone(ID.MapCombatZone, fromZone: 3);
        (int zone, double health) = (game.J.wildsLocation.zone, game.J.miscValues.wizardHp);
        string[] looks = Looks(game);
        var streams = ParkedStreams();
        game.Wait(3);
        // Three seconds of fighting and the loss of a third of the health move the state away from
        // the save. The restart must undo both.
        game.Run(() => game.J.wizardStatusManager.TakeDamage(health / 3));

        // The desktop seeds the unseeded draws anew at each launch.
        foreach (int seed in new[] { 2, 3 })
        {
            // The second restart begins from a game that was itself resumed, so resuming must also
            // leave the save as it was.
            game.Restart(seed);
            Assert.Equal((zone, health), (game.J.wildsLocation.zone, game.J.miscValues.wizardHp));
            Assert.Equal(looks, Looks(game));
            Assert.Equal(streams, ParkedStreams());
        }
    }

    /// <summary>The map's stream is left out: it starts afresh from the run's seed whenever the map is built.</summary>
    private static Dictionary<Rand.Stream, ulong> ParkedStreams() =>
        Rand.seeds.Where(parked => parked.Key != Rand.Stream.map).ToDictionary();

    /// <summary>
    /// Uses sprite names instead of sprites so that looks can be compared across a restart. Gear
    /// without a sprite counts as "none".
    /// </summary>
    private static string[] Looks(HeadlessGame game) =>
        [.. game.J.gearManager.allGear.Select(gear => gear.uiItem.icon.Sprite?.Name ?? "none")];

    [Theory]
    [InlineData(ID.MapCombatZone, ID.LocationWilds)]
    [InlineData(ID.MapRest, ID.LocationRest)]
    [InlineData(ID.MapBoss1, ID.LocationBoss)]
    public void A_killed_game_resumes_at_the_start_of_its_last_node(ID node, ID location)
    {
        using var game = HeadlessGame.Start();
        game.StartRun();
        game.EnterZone(node);
        int zone = game.J.wildsLocation.zone;

        game.RestartAfterKill();
        // The menu is closed and the world runs for two seconds, so the wizard has had time to
        // fall if the resumed ground were not under him.
        game.Run(game.J.mainMenuManager.Close);
        game.Wait(2);

        Assert.Equal((location, zone), (game.Location.id, game.J.wildsLocation.zone));
        var body = game.J.wizardStatusManager.entity;
        Assert.True(game.J.terrainUtility.IsWalkableXY(body.x, body.y));
        // The height must match the sloped ground plus the body's own offset, so the wizard
        // neither floats nor sinks.
        Assert.Equal(game.J.terrainUtility.TerrainHeightSloped(body.x, body.y) + body.surfaceOffset, body.z, 0.001f);
    }

    [Fact]
    public void A_run_saved_with_a_route_off_the_map_is_set_aside()
    {
        using var game = HeadlessGame.Start();
        game.StartRun();
        // 5000 lies beyond the map's nodes, so the saved route cannot be followed. The restart
        // must drop the run instead of failing.
        game.J.miscValues.visitedNodes.Add(5000);
        game.Run(game.J.saveManager.SaveLocal);

        game.RestartAfterKill();

        Assert.False(game.J.miscValues.runActive);
        // There is no assertion after this: it is enough that a new run can start once the
        // unusable one has been dropped.
        game.StartRun();
    }
}
