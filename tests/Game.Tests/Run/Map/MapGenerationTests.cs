/*
 * Builds maps directly from a seed, a storm and a number of extensions, then checks that they
 * connect, that stops keep to their rows and that a seed repeats. The constructor embarks one game
 * for each test, and Generate replaces that game's map in place. A result that must outlive the
 * next Generate therefore has to be copied first, which Places and Plans do by turning nodes into
 * plain values.
 */
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Run.Map;
using LumarOrrivane.Run.Storms;
using LumarOrrivane.State;

namespace LumarOrrivane.Tests.Run.Map;

public sealed class MapGenerationTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Start();

    public MapGenerationTests() => game.Embark();

    private MapManager Map => game.J.mapManager;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_node_of_every_map_lies_on_a_way_to_the_boss()
    {
        for (int seed = 0; seed < 2000; seed++)
        {
            // Storms cycle through 1 to 60, and every seventh seed is also extended one to four
            // times: seed 7 gives 1 + 3 = 4 extensions, seed 14 gives 1 + 2 = 3.
            Generate(seed, storm: 1 + seed % 60, extensions: seed % 7 == 0 ? 1 + seed % 4 : 0);

            var reached = new HashSet<MapNode>();
            foreach (var node in Map.nodes.SkipLast(1))
            {
                var next = node.OutgoingNobs().Select(nob => nob.node).OfType<MapNode>().ToList();
                // Every step must lead to a higher zone, so no route can loop. As each node but
                // the last has a way on, every route must end at the last one.
                Assert.True(
                    next.Count > 0 && next.All(other => other.zone > node.zone),
                    $"A dead end with seed {seed}"
                );
                reached.UnionWith(next);
            }
            // Only the starting node may go unreached, hence one fewer than the number of nodes.
            Assert.Equal(Map.nodes.Count - 1, reached.Count);
            Assert.Same(Map.nodes.peek, Assert.Single(Map.nodes, node => node.IsBoss));
            Assert.Equal(Map.nobs.Count, Map.nobs.DistinctBy(nob => (nob.m, nob.n)).Count());
        }
    }

    /// <summary>
    /// The array holds a first and last row for each stop in turn: 3, 7, 7, 11, 16, 19 means rows 3
    /// to 7, then 7 to 11, then 16 to 19.
    /// </summary>
    [Theory]
    [InlineData(1, ID.MapShop, 3, new[] { 3, 7, 7, 11, 16, 19 })]
    [InlineData(1, ID.MapShop, 4, new[] { 3, 6, 6, 9, 9, 12, 16, 19 })]
    [InlineData(1, ID.MapRest, 3, new[] { 3, 8, 8, 13, 13, 19 })]
    [InlineData(20, ID.MapRandomEvent, 3, new[] { 3, 11, 11, 20, 20, 29 })]
    public void Stops_fill_their_bands_of_rows(int storm, ID kind, int count, int[] firstAndLastRows)
    {
        var maps = new List<int[]>();
        for (int seed = 0; seed < 400; seed++)
        {
            Generate(seed, storm);
            maps.Add([.. Map.nodes.Where(node => node.type == kind).Select(node => node.zone)]);
        }
        // The bands depend on how many stops a map has, so maps with another count are dropped.
        // The comparison is exact, so the seeds must also reach both edges of each band.
        maps.RemoveAll(rows => rows.Length != count);

        var bands = Enumerable
            .Range(0, count)
            .SelectMany(i => new[] { maps.Min(rows => rows[i]), maps.Max(rows => rows[i]) });
        Assert.Equal(firstAndLastRows, bands);
    }

    [Fact]
    public void A_seed_gives_one_map_and_an_extension_only_adds_to_it()
    {
        Generate(seed: 5, storm: 20);
        var (places, plans) = (Places(), Plans());
        // A different map is built in between, so that anything left over from it would show in
        // the repeat.
        Generate(seed: 6, storm: 3);
        Generate(seed: 5, storm: 20);
        Assert.Equal(places, Places());
        Assert.Equal(plans, Plans());

        Generate(seed: 5, storm: 20, extensions: 1);

        // Extending turns the old boss node into a combat zone and changes no other earlier place.
        // The boss moves to row 40.
        places[^1] = places[^1] with { Kind = ID.MapCombatZone };
        Assert.Equal(places, Places().Take(places.Count));
        Assert.Equal((40, ID.MapBoss1), (Map.nodes.peek.zone, Map.nodes.peek.type));
    }

    private List<(int Column, int Row, ID Kind)> Places() => [.. Map.nodes.Select(node => (node.m, node.n, node.type))];

    private List<string> Plans() =>
        [
            .. Map
                .nodes.Select(node => node.zoneConfig)
                .OfType<ZoneConfiguration>()
                .Select(plan => $"{plan.pathPattern} {plan.reward} {string.Join(' ', plan.mobs)}"),
        ];

    /// <summary>
    /// The seed, extension count and storm settings must be in place before CreateMap runs, and the
    /// previous map with its visited route must be cleared first.
    /// </summary>
    private void Generate(int seed, int storm, int extensions = 0) =>
        game.Run(() =>
        {
            game.J.miscValues.masterRunSeed = (ulong)seed;
            game.J.miscValues.extensionCount.value = extensions;
            DifficultyConfiguration.SetConfiguration(storm);
            Map.FreeMemory(clearVisited: true);
            Map.CreateMap();
        });
}
