using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Playtest.Scripted;
using LumarOrrivane.Run.Locations.Stops;
using LumarOrrivane.Run.Map;
using LumarOrrivane.State;
using LumarOrrivane.World.Cells;

namespace LumarOrrivane.Tests.Playtest;

public sealed class ScriptedPlayerTests
{
    private const float MostSecondsToLeave = 30;

    /// <summary>A stop's map station may stand on ground that gaps cut off; the map still opens by its own key.</summary>
    [Theory]
    [InlineData(InputDevice.Keyboard)]
    [InlineData(InputDevice.Pad)]
    [InlineData(InputDevice.Touch)]
    public void A_player_cut_off_from_the_map_station_still_travels_on(InputDevice input)
    {
        using var game = HeadlessGame.Start(phone: input == InputDevice.Touch);
        game.StartRun();
        game.BeatZone();
        CutOffMapStation(game);
        var player = new ScriptedPlayer(game, new RunPlan { Input = input }, new Random(1));

        PlayUntil(player, () => game.Location is not InBetweenLocation, "The player is still waiting by the stop.");
    }

    /// <summary>On the phone a tooltip opens over whatever lies beside its owner, and a tap on it closes it.</summary>
    [Fact]
    public void A_player_taps_away_a_tooltip_that_covers_the_map_s_Go()
    {
        using var game = HeadlessGame.Start(phone: true);
        game.Resize(1920, 1080);
        MapNode stop = FightUntilAStopIsNext(game);
        var map = game.J.mapManager;
        game.Run(map.OpenMap);
        game.Run(stop.OnTap);
        game.Wait(1);
        game.Click(game.B.goldUI);
        game.Wait(0.5f);
        Assert.False(HeadlessGame.CanClick(game.B.mapNodeWindow.travelButton), "The tooltip leaves Go free.");
        var player = new ScriptedPlayer(game, new RunPlan { Input = InputDevice.Touch }, new Random(1));

        PlayUntil(player, () => game.Location is not InBetweenLocation, "Go is still under the tooltip.");
    }

    /// <summary>Upright, an achievement's banner lies over the second ring of the core until it is tapped.</summary>
    [Fact]
    public void A_player_dismisses_a_banner_that_covers_the_core_node_it_would_buy()
    {
        using var game = HeadlessGame.Start(phone: true);
        var player = new ScriptedPlayer(game, new RunPlan { Input = InputDevice.Touch, CareerRuns = 2 }, new Random(1));
        game.StartRun();
        game.Run(() =>
        {
            game.J.runManager.AbandonRun();
            // The first ring's three nodes beside the first wizard, and one of the second, which opens at storm 2 and
            // lies under the banner.
            game.J.miscValues.totalLumarSave.value = 3 * 40 + 70;
            game.J.miscValues.maxDifficultyUnlocked.value = 2;
            var achievements = game.J.achievementManager;
            achievements.Acquire(achievements.achievements[ID.AchieveWin]);
        });

        PlayUntil(player, () => player.Finished, "The player is still looking round the screens after the run.");

        Assert.Equal(4, game.J.lumarCoreScreenManager.coreLevel);
    }

    /// <summary>The map's panel shows a stop with no figures, which puts Go at its right, under the counters' tooltips.</summary>
    private static MapNode FightUntilAStopIsNext(HeadlessGame game)
    {
        game.StartRun();
        for (game.BeatZone(); ; game.BeatZone())
        {
            if (game.J.mapManager.nodes.Find(node => node.available && !node.IsFight) is { } stop)
                return stop;
            game.EnterZone(ID.MapCombatZone);
        }
    }

    private static void PlayUntil(ScriptedPlayer player, Func<bool> done, string stuck)
    {
        for (double deadline = GameLoop.Time + MostSecondsToLeave; !done(); )
        {
            Assert.True(GameLoop.Time < deadline, stuck);
            player.Act();
        }
    }

    /// <summary>Turns the ground round the station into gaps, and puts the wizard a few lines back.</summary>
    private static void CutOffMapStation(HeadlessGame game)
    {
        var (j, terrain) = (game.J, game.J.terrainUtility);
        Cell station = j.pathManager.cellList.Single(cell =>
            cell.aboveGround is [var tile, ..] && tile.baseType == j.tileDB.stationMap
        );
        for (int m = station.m - 1; m <= station.m + 1; m++)
        {
            for (int n = station.n - 1; n <= station.n + 1; n++)
            {
                if (terrain.GetCellMN(m, n) is { } cell && cell != station)
                    (cell.transitionState, cell.walkable) = (CellState.left, false);
            }
        }

        Cell away = j
            .pathManager.cellList.Where(cell => cell.walkable && cell.m < station.m - 3)
            .MaxBy(cell => cell.m)!;
        var wizard = j.wizardStatusManager.entity;
        (wizard.x, wizard.y, wizard.m, wizard.n) = (away.centerX, away.centerY, away.m, away.n);
    }
}
