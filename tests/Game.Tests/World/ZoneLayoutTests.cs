/*
 * Checks the planning and building of zones: layout order, biome ground, floor variety, prop
 * counts, allocation and where the wizard is put. Each test starts its own headless game and lays
 * an EmptyZone in it. Planned columns wait in the path manager's upcomingCells, and dropping or
 * summoning rows turns plans into the cells of cellList. The allocation tests first run the same
 * work unmeasured, because filling the pools allocates.
 */
using LumarOrrivane.Core;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Playtest.Headless.Staging;
using LumarOrrivane.Run.Storms;
using LumarOrrivane.State;
using LumarOrrivane.World.Layouts;
using LumarOrrivane.World.Tiles;

namespace LumarOrrivane.Tests.World;

public sealed class ZoneLayoutTests
{
    [Theory]
    [InlineData(ID.PatternDiagPath, "....##      ")]
    [InlineData(ID.PatternNarrowPlains, "   .....#   ")]
    public void A_layout_is_laid_from_the_near_row_to_the_far(ID pattern, string firstColumn)
    {
        using var game = HeadlessGame.Start();

        new EmptyZone(game.J, ID.LifeBiome, pattern).GeneratePath();

        // One character stands for each plan of the first column, so the strings also fix its
        // length at 12. Missing ground is tested first and gives a space. Obstacles and
        // destructibles count as bare ground, which leaves '#' for whatever else stands there.
        var marks = game
            .J.pathManager.upcomingCells[0]
            .Select(plan =>
                plan.ground is null ? ' '
                : plan.aboveGround is null || plan.obstacle || plan.destructible ? '.'
                : '#'
            );
        Assert.Equal(firstColumn, string.Concat(marks));
    }

    [Fact]
    public void Every_grid_builds_in_every_biome_with_each_cell_in_its_place()
    {
        using var game = HeadlessGame.Start();
        J j = game.J;

        foreach (ID biome in j.biomeDB.biomes.Keys)
        {
            foreach (LayoutDef grid in j.zoneLayoutDB.layoutDefs.Values)
            {
                // The grid's id doubles as the seed, so a failing combination fails again on the
                // next run.
                _ = new EmptyZone(j, biome, grid.id, (ulong)grid.id);
                // Two rows more than the layout holds are asked for, which carries the strip past
                // the layout's end.
                j.pathManager.InstantlyDrop(grid.layout.Count + 2);

                Assert.All(
                    j.pathManager.cellList,
                    cell => Assert.Same(cell, j.terrainUtility.GetCell(cell.centerX, cell.centerY))
                );
                Assert.All(
                    j.pathManager.cellList.Where(cell => cell.haveGround),
                    cell => Assert.Contains(cell.ground!.baseType, j.biomeDB.biomes[biome].ground.items)
                );
            }
        }
        // One game serves all the combinations, so this catches a warning raised by any of them.
        Assert.Empty(game.Warnings);
    }

    [Fact]
    public void No_floor_pattern_stays_one_kind_however_long_the_zone_runs()
    {
        using var game = HeadlessGame.Start();
        var floor = game.J.groundTileLayoutBuilder;

        // For each of 40 seeds the first 1100 columns only age the pattern. Kinds are gathered
        // over the last 100, so a floor that had settled into one kind by then would give a count
        // of 1.
        for (ulong seed = 0; seed < 40; seed++)
        {
            _ = new EmptyZone(game.J, ID.EmberBiome, ID.PatternPlains, seed);
            HashSet<TileBaseType> kinds = [];
            for (int column = 0; column < 1200; column++)
            {
                floor.AfterRowSummoned();
                if (column >= 1100)
                    kinds.UnionWith(floor.types[0]);
            }
            Assert.Equal(2, kinds.Count);
        }
    }

    [Fact]
    public void More_props_than_columns_do_not_break_a_station_stop()
    {
        using var game = HeadlessGame.Start();
        var zone = new EmptyZone(game.J, ID.MysticBiome, ID.PatternShort);
        // The multiplier must be raised before Generate runs; even at 12 the columns together must
        // hold exactly 6 destructibles.
        game.J.bonusManager.terrainDensityMultiplier = 12;

        game.J.itemDB.PatternShort.Generate();

        Assert.Equal(6, zone.pathManager.upcomingCells.Sum(column => column.Count(plan => plan.destructible)));
    }

    [Fact]
    public void Planning_a_zone_allocates_nothing_once_the_pools_are_warm()
    {
        using var game = HeadlessGame.Start();
        var zone = new EmptyZone(game.J, ID.LifeBiome, ID.PatternMaze);

        Plan();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Plan();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        // Clearing after each pass keeps the upcoming list from growing through the 150 rounds.
        // The function is called directly and never becomes a delegate, so capturing the zone puts
        // no closure on the heap.
        void Plan()
        {
            for (int copy = 0; copy < 150; copy++)
            {
                zone.GeneratePath();
                zone.pathManager.ClearUpcoming();
                zone.j.groundTileLayoutBuilder.AfterRowSummoned();
            }
        }
    }

    [Theory]
    [InlineData(ID.CrystalBiome)]
    [InlineData(ID.EmberBiome)]
    [InlineData(ID.MysticBiome)]
    [InlineData(ID.LifeBiome)]
    public void Scrolling_a_biome_allocates_only_when_a_pool_has_to_grow(ID biome)
    {
        using var game = HeadlessGame.Start();
        var strip = new EmptyZone(game.J, biome, ID.PatternMaze).pathManager;
        strip.InstantlyDrop(16);

        AllocatingColumns(1500);

        // A rare crowd of one kind still grows its pool now and then.
        Assert.InRange(AllocatingColumns(500), 0, 25);

        // Counts columns that allocated, not bytes: a column adds 1 however much it took. One row
        // is summoned and one dismissed each time, so the strip keeps its length.
        int AllocatingColumns(int columns)
        {
            int allocating = 0;
            for (int i = 0; i < columns; i++)
            {
                long before = GC.GetAllocatedBytesForCurrentThread();
                strip.SummonNextRow(1);
                strip.DismissNextRow(1);
                MyTime.worldDeltaTime = 1;
                strip.Update();
                game.Step(1);
                allocating += GC.GetAllocatedBytesForCurrentThread() > before ? 1 : 0;
            }
            return allocating;
        }
    }

    [Fact]
    public void A_wizard_who_is_placed_inside_a_wall_is_moved_without_a_wound()
    {
        using var game = HeadlessGame.Start();
        game.StartRun();
        game.EnterZone(ID.MapRest);
        game.RestartAfterKill();
        game.Run(game.J.mainMenuManager.Close);
        game.Wait(4);
        // With fall damage on, a wizard who got out by falling would show it in the health
        // compared at the end.
        DifficultyConfiguration.fallDamage = 0.2f;
        double health = game.J.miscValues.wizardHp;
        var body = game.J.wizardManager.entity;

        game.Run(game.J.locationManager.PlaceWizardOnNewestLine);
        // The wall is made under the wizard after he has been placed, so the game has to notice it
        // during the half second that follows.
        game.J.terrainUtility.GetCell(body.x, body.y)!.walkable = false;
        game.Wait(0.5f);

        Assert.True(game.J.terrainUtility.IsWalkable(body.m, body.n));
        Assert.Equal(health, game.J.miscValues.wizardHp);
    }
}
