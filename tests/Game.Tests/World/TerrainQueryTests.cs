/*
 * Checks the questions that the rest of the game asks of the terrain: walking height, area damage,
 * random free cells and routes. Each test draws a small strip as text and compares the answer with
 * what the picture allows. Routes are stored on the start cell as the next cell towards each goal,
 * so the tests follow them hop by hop and check that they are dropped when a wall goes.
 */
using LumarOrrivane.Core.Maths;
using LumarOrrivane.World.Cells;

namespace LumarOrrivane.Tests.World;

public sealed class TerrainQueryTests
{
    /// <summary>
    /// The ramp fills the last half unit before the raised block at 1.02: at x = 0.77 it is (0.77 -
    /// 0.52) / 0.5 = 0.5. Towards a corner the smaller share counts, 0.6 from y rather than 0.8
    /// from x. Just below zero must read as outside, not be cut to column 0.
    /// </summary>
    [Theory]
    [InlineData(0.51f, 1.53f, 0)]
    [InlineData(0.77f, 1.53f, 0.5f)]
    [InlineData(1.03f, 1.53f, 1)]
    [InlineData(0.92f, 0.82f, 0.6f)]
    [InlineData(2.5f, 0.5f, -999)]
    [InlineData(-0.0001f, 0.5f, -999)]
    public void The_walking_height_ramps_up_to_higher_neighbours_only(float x, float y, float height)
    {
        using var strip = new TestStrip("...", ".^.", " ..");

        Assert.Equal(height, strip.Terrain.TerrainHeightSloped(x, y), 0.001f);
    }

    [Theory]
    [InlineData(1.53, false)]
    [InlineData(1.02, true)]
    public void Area_damage_must_cover_a_corner_or_the_centre(double y, bool broken)
    {
        using var strip = new TestStrip("...", ".#.");

        // The wall spans 1.02 to 2.04 both ways. At y = 1.53 the circle overlaps its side but
        // reaches no corner or centre; at y = 1.02 the corner is 0.1 away. The huge damage makes
        // any hit a break.
        strip.Terrain.DamageTerrain(0.92, y, 0.2, 1e9);

        Assert.Equal(broken, strip[1, 1].walkable);
    }

    [Fact]
    public void Pickers_cope_with_a_short_strip_and_give_up_on_one_without_room()
    {
        using var strip = new TestStrip("##", "#");
        Assert.Null(strip.Terrain.RandomGroundCell());
        Assert.Null(strip.Terrain.RandomGroundCellGate());
        Assert.Null(strip.Terrain.RandomCellInFrontOfWizardWithoutObstacle(2));

        ulong before = Rand.seed;
        Assert.Null(strip.Terrain.RandomCellMinCol(6));
        // A search that finds nothing still moves the seed on by a fixed 200, so what is drawn
        // afterwards stays reproducible.
        Assert.Equal(Rand.seed, Rand.NextSeed(before, 200));

        strip[1, 0].RemoveAboveGround(true);
        Assert.Same(strip[1, 0], strip.Terrain.RandomGroundCellGate());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_route_goes_round_a_wall_and_is_forgotten_when_the_wall_falls(bool allAtOnce)
    {
        using var strip = new TestStrip(".....", ".....", "####.", ".....", ".....");
        var (start, goal) = (strip[0, 0], strip[4, 0]);

        if (allAtOnce)
            strip.J.aStar.ComputeShortestPaths();
        else
            strip.J.aStar.RequestPath(start, goal);

        // The wall leaves only row 4 open, so the route has to pass through it.
        Assert.Contains(Route(start, goal), cell => cell.n == 4);
        strip[2, 0].RemoveAboveGround(true);
        Assert.Empty(start.shortestPath);
        strip.J.aStar.RequestPath(start, goal);
        Assert.All(Route(start, goal), cell => Assert.Equal(0, cell.n));
    }

    [Fact]
    public void A_distant_goal_is_found_and_one_across_a_gap_is_not()
    {
        using var strip = new TestStrip([.. Enumerable.Repeat(TestStrip.Open, 45), "", "."]);

        strip.J.aStar.RequestPath(strip[0, 0], strip[44, 11]);
        strip.J.aStar.RequestPath(strip[0, 0], strip[46, 0]);

        Assert.Equal([strip[44, 11]], strip[0, 0].shortestPath.Keys);
        // A hop may span several cells, so 44 columns can take fewer than 44 hops.
        Assert.InRange(Route(strip[0, 0], strip[44, 11]).Count, 15, 44);
    }

    private static List<Cell> Route(Cell start, Cell goal)
    {
        List<Cell> hops = [];
        for (var cell = start; cell != goal; hops.Add(cell))
        {
            cell = cell.shortestPath[goal];
            // A circle in the stored steps fails here instead of running for ever. The list leaves
            // out the start and ends with the goal.
            Assert.DoesNotContain(cell, hops);
        }
        return hops;
    }
}
