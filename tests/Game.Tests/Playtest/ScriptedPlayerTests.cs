using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Playtest.Scripted;
using LumarOrrivane.Run.Locations.Stops;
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

        for (double deadline = GameLoop.Time + MostSecondsToLeave; game.Location is InBetweenLocation; )
        {
            Assert.True(GameLoop.Time < deadline, "The player is still waiting by the stop.");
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
