/*
 * Checks the life of the strip: columns are planned, fly in, stand, sink away and return to use,
 * while the walls, props and chests on them break. Tests plan a column from text, summon or
 * dismiss it through the path, and advance time to let the movement finish. Cells are addressed by
 * a column number that keeps counting up as the strip scrolls, so an index stays with its column
 * after older ones have gone.
 */
using System.Numerics;
using LumarOrrivane.World.Cells;

namespace LumarOrrivane.Tests.World;

public sealed class StripTests
{
    [Fact]
    public void A_column_flies_in_and_the_oldest_sinks_away_while_fifteen_stand()
    {
        using var strip = TestStrip.OpenGround(15);
        // With just fifteen columns standing the request is ignored; it works below, once a
        // sixteenth has been summoned.
        strip.Path.DismissNextRow(1);
        Assert.Equal(15, strip.Path.remainingPathW);

        strip.Plan(".# .");
        Assert.True(strip.Path.SummonNextRow(1));
        strip.Path.DismissNextRow(1);
        strip.Advance(0.25f);
        // A quarter second in, both columns are still moving. The new cell already counts as
        // walkable although its place still reads as a gap, while the old one can no longer be
        // walked on, and m1 moves on only when it has gone.
        Assert.True(strip.Terrain.IsWalkable(15, 0));
        Assert.True(strip.Terrain.IsGap(15.5f, 0.5f));
        Assert.False(strip.Terrain.IsWalkable(0, 0));
        Assert.Equal(0, strip.Terrain.TerrainHeight(0.5f, 0.5f));
        Assert.Equal(-999, strip.Terrain.TerrainHeightSloped(0.5f, 0.5f));
        Assert.Equal(0, strip.Path.m1);

        strip.Advance(1);
        Assert.Equal((1, 15, 0), (strip.Path.m1, strip.Path.gridW, strip.Path.nextRowToDismiss));
        // Of ".# ." only rows 0 and 3 count: the wall and the gap are left out.
        Assert.Equal([strip[15, 0], strip[15, 3]], strip.Path.lastFullRow);
        Assert.Equal(new Vector3(15 * 1.02f, -1.02f, 0), strip[15, 0].ground!.Node.Position);
        Assert.False(strip.Path.SummonNextRow(1));
    }

    [Theory]
    [InlineData("    ..", 12)]
    [InlineData(" ..", 2)]
    public void A_new_location_that_would_be_out_of_reach_starts_with_a_full_column(string column, int ground)
    {
        using var strip = new TestStrip("..");
        strip.J.locationManager.checkedFirstLineConnectivity = false;
        strip.Plan(column);
        strip.Plan("          .");

        // The standing ground is in rows 0 and 1. Ground in rows 4 and 5 does not meet it, so that
        // column is filled to 12, while " .." shares row 1 and stays as planned. The next column,
        // with ground in row 10 alone, stays at 1, so only the first column is checked.
        strip.Path.InstantlyDrop(2);

        Assert.Equal([2, ground, 1], strip.Path.cells.Select(cells => cells.Count(cell => cell.haveGround)));
    }

    [Fact]
    public void A_leading_column_of_gaps_goes_without_upsetting_the_next_dismissal()
    {
        using var strip = new TestStrip(["", .. Enumerable.Repeat(TestStrip.Open, 16)]);

        strip.Path.DismissNextRow(1);

        // Column 0 holds no ground, so the request must reach the first real column, not be spent
        // on the empty one.
        Assert.Equal(CellState.leaving, strip[1, 0].transitionState);
    }

    [Fact]
    public void A_reused_cell_remembers_nothing_of_what_stood_on_it()
    {
        using var strip = new TestStrip("oooooooooooo");
        strip.Path.cells[0].ForEach(cell => cell.TakeDamage(0.001));
        strip.Plan(TestStrip.Open);
        // Without this the only column would be kept standing, and its cells would never be free
        // for reuse.
        strip.Path.minPathLength = 0;
        strip.Path.DismissNextRow(1);
        strip.Advance(1);

        strip.Path.InstantlyDrop(1);

        Assert.All(strip.Path.cells[0], cell => Assert.False(cell.haveAboveGround || cell.destructible));
    }

    [Fact]
    public void A_wall_is_eight_times_as_tough_as_a_prop_and_breaking_it_opens_the_way()
    {
        using var strip = new TestStrip("o#");
        double propHp = strip[0, 0].maxHp;
        var wall = strip[0, 1];

        wall.TakeDamage(7.5 * propHp);
        Assert.False(wall.walkable);
        // 7.5 + 1 passes the limit of 8 props. The blow after it lands on a wall already broken
        // and must not raise the destroyed count to 2.
        wall.TakeDamage(propHp);
        wall.TakeDamage(100 * propHp);

        Assert.True(wall.walkable);
        Assert.False(wall.hittable);
        Assert.Equal(1, strip.J.miscValues.totalTerrainDestroyed.value);
    }

    [Fact]
    public void Breaking_a_chest_that_is_already_opening_does_not_open_it_again()
    {
        using var strip = new TestStrip(".");
        strip[0, 0].AddAboveGround(strip.J.tileDB.chest1);
        var chest = strip[0, 0].aboveGround[0];
        // An arbitrary marker: opening the chest again would overwrite it.
        var openedAt = new Vector3(7);
        (chest.state, chest.refPosition) = ("opening", openedAt);

        strip[0, 0].DestroyAboveGround(true);

        Assert.Equal(openedAt, chest.refPosition);
        Assert.True(strip[0, 0].walkable);
    }

    [Theory]
    [InlineData(0, 0.4f)]
    [InlineData(3.1, 1)]
    public void A_wall_fades_only_near_the_wizard(double aside, float alpha)
    {
        using var strip = new TestStrip("#");
        var wizard = strip.J.wizardManager;
        (wizard.rotatedX, wizard.rotatedY) = (strip[0, 0].rotatedX + aside, strip[0, 0].rotatedY + 0.5);

        strip.Advance(0);

        Assert.Equal(alpha, strip[0, 0].aboveGround[0].sprites[0].Alpha, 0.001f);
    }

    [Fact]
    public void Scrolling_allocates_nothing_once_the_pools_are_warm()
    {
        using var strip = TestStrip.OpenGround(16);
        // The first 200 columns fill the pools, so that the 2000 counted ones can live on reused
        // objects alone.
        Scroll(200);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Scroll(2000);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // After 2200 columns the oldest still standing is number 2200. Looking it up by position
        // shows that rounding far from the start does not pick a neighbour.
        Assert.Same(strip[2200, 3], strip.Terrain.GetCell(2200 * 1.02f + 0.01f, 3.5f));

        void Scroll(int columns)
        {
            for (int i = 0; i < columns; i++)
            {
                strip.Plan("..#.. o.");
                strip.Path.SummonNextRow(1);
                strip.Path.DismissNextRow(1);
                // A full second lets the arriving and the leaving column both finish, so the strip
                // is back at 16 before the next round.
                strip.Advance(1);
                strip.StepGame();
            }
        }
    }
}
