using LumarOrrivane.Run.Map.Paths;

namespace LumarOrrivane.Tests.Run.Map;

public sealed class PathTableTests
{
    [Fact]
    public void Every_pair_of_rows_has_its_layouts()
    {
        var lists = MapPathConfigs.configs.Values.ToList();

        Assert.Equal(121, lists.Count);
        Assert.Equal(2694, lists.Sum(codes => codes.Count));
        Assert.Equal(440, lists.SelectMany(codes => codes).Distinct().Count());
    }

    /// <summary>
    /// Every code of every key, in order, folded into one number that was worked out from the table's rules apart from
    /// this code. A single moved or missing code changes the map of every saved run.
    /// </summary>
    [Fact]
    public void The_whole_table_matches_its_fingerprint()
    {
        uint fingerprint = 17;
        foreach (var (key, codes) in MapPathConfigs.configs.OrderBy(entry => entry.Key))
        {
            fingerprint = fingerprint * 31 + (uint)key;
            foreach (int code in codes)
                fingerprint = fingerprint * 31 + (uint)code;
        }

        Assert.Equal(1271710353u, fingerprint);
    }

    [Theory]
    [InlineData(0b1111, 0b1111, 53, new[] { 2340, 6436, 2852, 2404, 6500, 3364, 3428, 2468 })]
    [InlineData(0b1111, 0b1110, 39, new[] { 2356, 6452, 2868, 3380, 2484 })]
    [InlineData(0b1111, 0b1011, 62, new int[0])]
    [InlineData(0b0011, 0b1110, 4, new[] { 6932, 7104, 7700, 1812 })]
    [InlineData(0b0011, 0b0011, 5, new[] { 7876, 964, 36, 100, 52 })]
    [InlineData(0b1100, 0b0011, 8, new[] { 4036, 3812, 3760, 3780 })]
    public void Layouts_keep_the_order_that_saved_runs_depend_on(int lower, int upper, int count, int[] first)
    {
        var codes = MapPathConfigs.configs[MapPathConfigs.Key(lower, upper)];

        Assert.Equal(count, codes.Count);
        Assert.Equal(first, codes.Take(first.Length));
    }
}
