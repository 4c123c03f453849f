/*
 * Plays runs in a headless game to check how locations lay their path, stand up bells and
 * stations, lock and unlock the map, and hand over to one another. Each test starts its own game
 * and lets using dispose it, then advances time by a fixed wait or until a condition holds. The
 * two walking theories begin from AtTheMapStation, which beats a zone and rearranges the last
 * line, and they end on StepUntil with no assertion after it, so its time limit is their check.
 * CellsWith is the common way to find a bell or station, by the tile type standing on a path cell.
 */
using System.Numerics;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Playtest.Scripted.Hands;
using LumarOrrivane.Run;
using LumarOrrivane.Run.Locations;
using LumarOrrivane.Run.Locations.Fights;
using LumarOrrivane.Scenes;
using LumarOrrivane.State;
using LumarOrrivane.State.Settings;
using LumarOrrivane.World.Cells;
using LumarOrrivane.World.Tiles;

namespace LumarOrrivane.Tests.Run;

public sealed class LocationTests
{
    [Fact]
    public void The_sprint_runs_along_the_middle_rows_and_saves_as_it_hands_over()
    {
        using var game = HeadlessGame.Start();
        game.Embark();

        // Two seconds in, the newest line of the strip must have ground on cells 4 to 7 and
        // nowhere else.
        game.Wait(2);
        Assert.Equal([4, 5, 6, 7], game.J.pathManager.cells.peek.Where(cell => cell.haveGround).Select(cell => cell.n));

        // The kill follows the change of location at once, so the restart finds the wilds only if
        // the hand-over itself wrote the save.
        game.StepUntil(() => game.Location is WildsLocation, seconds: 4);
        game.RestartAfterKill();
        Assert.IsType<WildsLocation>(game.Location);
    }

    [Fact]
    public void The_zone_around_a_great_pit_is_named_quiet_on_its_banner()
    {
        using var game = HeadlessGame.Start();
        game.StartRun();
        // The test does not choose which node EnterZone will take, so every node that has a plan
        // gets the pit pattern. Nodes without a plan are passed over. This has to happen before
        // the zone is entered, because the banner is read straight afterwards.
        foreach (var node in game.J.mapManager.nodes)
        {
            if (node.zoneConfig is { } plan)
                plan.pathPattern = ID.PatternBigPit;
        }

        game.EnterZone(ID.MapCombatZone);

        Assert.Equal("Quiet Void", game.B.waveText.Text);
    }

    [Theory]
    [InlineData(1, 1, 10)]
    [InlineData(2, 3, 12)]
    public void A_combat_zone_leads_to_one_bell_and_its_fight_to_the_map(int seed, int storm, int fightSize)
    {
        using var game = HeadlessGame.Start(seed);
        var wilds = game.J.wildsLocation;
        game.StartRun(storm);

        game.HurryUntil(() => wilds.WallStands);
        Assert.Equal((44, fightSize), (wilds.zoneLine, wilds.numBellMobs));
        Assert.Single(CellsWith(game, game.J.tileDB.bell2x2));
        // The map must stay locked while the bell's fight is still ahead. Checking it here as well
        // as after BeatZone proves that winning the fight is what unlocks it.
        Assert.False(game.J.mapManager.canOpenMap);

        game.BeatZone();
        Assert.Equal(1, game.J.miscValues.bellsRungThisRun.value);
        Assert.Single(CellsWith(game, game.J.tileDB.stationMap));
        Assert.True(game.J.mapManager.canOpenMap);
    }

    /// <remarks>
    /// The station stands on the strip's last line and is reached from behind, from beside and from below, diagonally.
    /// With the grid on, W+D runs along the path and D alone runs diagonally down the far edge; with it off, the keys
    /// follow the screen.
    /// </remarks>
    [Theory]
    [InlineData(-2, 0, "WD", true)]
    [InlineData(0, 2, "SD", true)]
    [InlineData(-2, -2, "W", true)]
    [InlineData(0, 2, "D", true)]
    [InlineData(-2, 0, "WD", false)]
    [InlineData(0, 2, "SD", false)]
    [InlineData(-2, -2, "W", false)]
    [InlineData(0, 1, "D", false)]
    public void Walking_into_the_map_station_from_any_side_opens_the_map(int dm, int dn, string keys, bool grid)
    {
        using var game = AtTheMapStation(dm, dn);
        // The option is static and belongs to no single game, so each case sets it outright, true
        // as well as false.
        OptionsManager.gridAligned = grid;

        // Each letter is the name of a key, so "WD" holds W and D together, and both stay down
        // while the game steps.
        foreach (char key in keys)
            game.Hold(Enum.Parse<Key>(key.ToString()));

        game.StepUntil(() => game.J.mapManager.isOpen, seconds: 3);
    }

    [Theory]
    [InlineData(-2, 0, 0, false)]
    [InlineData(0, 2, -90, false)]
    [InlineData(-2, -2, 45, false)]
    [InlineData(0, 2, -45, false)]
    [InlineData(-2, 0, 0, true)]
    [InlineData(0, 2, -90, true)]
    [InlineData(-2, -2, 45, true)]
    [InlineData(0, 2, -45, true)]
    public void A_pad_or_a_finger_walks_into_the_map_station_from_any_side(int dm, int dn, float heading, bool phone)
    {
        using var game = AtTheMapStation(dm, dn, phone);
        // Heading 0 points along growing m and -90 along falling n. From (0, 2) a heading of -90
        // gives (0, -1), which leads straight back to the station two cells away.
        var way = new Vector2(MathF.Cos(float.DegreesToRadians(heading)), MathF.Sin(float.DegreesToRadians(heading)));
        var finger = new TouchHands(game);
        // The stick works in screen directions, so the camera's yaw is added to the heading. The
        // finger is given the world direction as it is.
        float screenAngle = float.DegreesToRadians(heading + MainCam.Yaw);
        if (!phone)
            game.Pad.LeftStick.Report(new Vector2(MathF.Cos(screenAngle), MathF.Sin(screenAngle)));

        // The stick is reported once and stays tilted, but the finger has to be moved again on
        // each check. The condition therefore also serves as the place that feeds the touch input.
        game.StepUntil(
            () =>
            {
                if (phone)
                    finger.Walk(way);
                return game.J.mapManager.isOpen;
            },
            seconds: 3
        );
    }

    [Fact]
    public void A_high_storm_rings_the_bell_as_the_wall_rises()
    {
        using var game = HeadlessGame.Start();
        game.StartRun(storm: 16);

        // Nothing here rings the bell: at storm 16 the arena mode must already be on at the first
        // moment the wall stands.
        game.HurryUntil(() => game.J.wildsLocation.WallStands);

        Assert.Equal(PathMode.arena, game.J.wildsLocation.pathMode);
    }

    /// <summary>
    /// State 0 leaves the rest on offer and expects one rest station, while Completed expects none.
    /// The map station must stand in both cases, or the wizard could not go on.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(Location.Completed, 0)]
    public void A_rest_stop_offers_its_rest_until_it_is_taken(int state, int stations)
    {
        using var game = HeadlessGame.Start();
        game.StartRun();
        game.EnterZone(ID.MapRest);
        // The state is written after arrival but before the six lines are laid, because the choice
        // to place the rest station is made while they are being summoned.
        game.J.miscValues.locationState.value = state;

        game.HurryUntil(() => game.Location.rowsSummoned == 6);

        Assert.Equal(stations, CellsWith(game, game.J.tileDB.stationRest).Count());
        Assert.Single(CellsWith(game, game.J.tileDB.stationMap));
    }

    [Fact]
    public void A_stop_lays_its_lines_only_as_the_wizard_walks_on()
    {
        using var game = HeadlessGame.Start();
        game.StartRun();
        var path = game.J.pathManager;
        // Puts the wizard on the centre of the first walkable cell of a line. The coordinates are
        // written directly, so RefreshCell has to follow to bring the wizard's cell into line with
        // them.
        void StandOn(MyList<Cell> line) =>
            game.Run(() =>
            {
                var wizard = game.J.wizardStatusManager.entity;
                var cell = line.First(cell => cell.walkable);
                (wizard.x, wizard.y) = (cell.centerX, cell.centerY);
                wizard.RefreshCell();
            });

        // The wizard first stands on the line that is next to be dismissed, away from the strip's
        // end, so two seconds must pass without a new line. Moving to the last line then brings
        // all six.
        StandOn(path.cells[path.nextRowToDismiss]);
        game.EnterZone(ID.MapShop);
        game.Wait(2);
        Assert.Equal(0, game.Location.rowsSummoned);

        StandOn(path.cells.peek);
        game.Wait(3);
        Assert.Equal(6, game.Location.rowsSummoned);
    }

    [Fact]
    public void A_station_finds_room_when_the_last_lines_are_full()
    {
        using var game = HeadlessGame.Start();
        game.StartRun();

        game.Run(() =>
        {
            // Two rows of above-ground tiles crowd the end of the strip before the station is
            // requested, so the station must find another cell instead of being dropped.
            game.J.wildsLocation.CreateAboveGroundRow();
            game.J.wildsLocation.CreateAboveGroundRow();
            game.Location.SummonStation(game.J.tileDB.stationMap);
        });

        Assert.Single(CellsWith(game, game.J.tileDB.stationMap));
    }

    [Fact]
    public void The_last_zones_bell_cannot_summon_the_boss()
    {
        using var game = HeadlessGame.Start();
        game.StartRun();
        // Set by hand, as though the wizard were still beside a bell when leaving. Entering the
        // boss zone must clear it, or the old bell would count there.
        game.J.wildsLocation.nearBell = true;

        game.EnterZone(ID.MapBoss1);

        Assert.False(game.J.wildsLocation.nearBell);
    }

    [Fact]
    public void Three_boss_stages_and_twelve_seconds_win_the_run()
    {
        using var game = HeadlessGame.Start();
        game.StartRun();
        game.EnterZone(ID.MapBoss1);

        // Each stage is ended without a fight: the mobs are freed, then BeatZone is called on the
        // location. The next ring must then name the following phase, and the strongest mob must
        // have 80000 health in all three.
        foreach (string phase in new[] { "Phase I", "Phase II", "Phase III" })
        {
            game.RingBell();
            Assert.Equal(phase, game.B.locationZone.Text);
            Assert.Equal(80000, game.J.mobManager.aliveMobs.Max(mob => mob.maxHp), 0.1);
            game.Run(game.J.mobManager.FreeMemory);
            game.Run(game.Location.BeatZone);
        }

        // The two waits bracket the twelve seconds. At 11.5 the banner is up and the run is still
        // active; at 12.5 the victory zone must be recorded.
        game.Wait(11.5f);
        Assert.Contains("~~~STORM QUELLED~~~", game.ShownTexts());
        Assert.True(game.J.miscValues.runActive);
        game.Wait(1);
        Assert.Equal(RunManager.VictoryZone, game.J.miscValues.runMaxZone.value);
        Assert.Equal(ID.MobFinalBossJester, game.J.bossLocation.bossType);
    }

    /// <summary>
    /// Beats the first zone, moves the stop's map station onto the strip's last line where open ground leads to it, and
    /// stands the wizard so many cells from it. Walking down that line, the end of the strip stops the body before the
    /// station does.
    /// </summary>
    private static HeadlessGame AtTheMapStation(int dm, int dn, bool phone = false)
    {
        var game = HeadlessGame.Start(phone: phone);
        game.StartRun();
        game.BeatZone();
        var (terrain, stationMap) = (game.J.terrainUtility, game.J.tileDB.stationMap);
        var summoned = Assert.Single(CellsWith(game, stationMap));
        // The ground on the way, and beside the station's corner when the way is diagonal.
        int steps = Math.Max(Math.Abs(dm), Math.Abs(dn));
        // Lists the cells between station and start. For (-2, -2) there are two steps, giving (-1,
        // -1) and (-2, -2), and the corner cells (-1, 0) and (0, -1) are added. The division is in
        // whole numbers, so one offset must be zero or both must be equal in size.
        var way = Enumerable.Range(1, steps).Select(k => (m: dm / steps * k, n: dn / steps * k));
        if (dm != 0 && dn != 0)
            way = way.Append((Math.Sign(dm), 0)).Append((0, Math.Sign(dn)));
        // A missing cell fails the pattern, so positions beyond the strip count as blocked.
        bool Open(Cell? cell) => cell is { walkable: true, haveAboveGround: false };
        // The cell that already holds the station may be chosen although it has something above
        // ground, since that is what gets moved. The cells on the way get no such exception.
        var station = game.J.pathManager.cells.peek.FirstOrDefault(cell =>
            (cell == summoned || Open(cell)) && way.All(o => Open(terrain.GetCellMN(cell.m + o.m, cell.n + o.n)))
        );
        Assert.True(station is not null, $"No open ground {dm}, {dn} from any cell of the last line");
        // This cannot be null: the last offset in the way is (dm, dn) itself, and it has just been
        // tested as open.
        var start = terrain.GetCellMN(station.m + dm, station.n + dn)!;

        game.Run(() =>
        {
            // Removal comes first because both variables may refer to the same cell, and a later
            // removal could take away the station just added.
            summoned.RemoveAboveGround(false);
            station.AddAboveGround(stationMap);
            var wizard = game.J.wizardStatusManager.entity;
            (wizard.x, wizard.y) = (start.centerX, start.centerY);
            wizard.RefreshCell();
        });
        // Makes sure that standing at the start does not open the map by itself, so that only the
        // walk can.
        Assert.False(game.J.mapManager.isOpen);
        return game;
    }

    private static IEnumerable<Cell> CellsWith(HeadlessGame game, TileBaseType kind) =>
        game.J.pathManager.cellList.Where(cell => cell.aboveGround.Any(tile => tile.baseType == kind));
}
