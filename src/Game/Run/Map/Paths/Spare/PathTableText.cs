namespace LumarOrrivane.Run.Map.Paths.Spare;

/// <summary>The path table and its layouts as text, for whoever changes the rules that make them.</summary>
public static class PathTableText
{
    /// <summary>A line for each key with its codes, between a heading and the count of all codes.</summary>
    public static string Table()
    {
        var table = MapPathConfigs.configs;
        var lines = table.Select(entry => $"{entry.Key}: {string.Join(", ", entry.Value)}\n");
        return $"Key: codes\n{string.Concat(lines)}Total valid: {table.Values.Sum(codes => codes.Count)}";
    }

    /// <summary>Draws a layout between two rows of cells, each a bit for each cell with the leftmost highest.</summary>
    public static string PrintResult(int parents, int children, PathLayout layout) =>
        string.Join(
            '\n',
            $"Config: {layout.Code}",
            Line("O", column => RowPair.Holds(children, column)),
            Line("====", column => layout.Has(PathEdge.Upper, column)),
            Line("||", column => layout.Has(PathEdge.Vertical, column)),
            Line("====", column => layout.Has(PathEdge.Lower, column)),
            Line("O", column => RowPair.Holds(parents, column))
        );

    /// <summary>Whether the second column climbs to a lone bridge between two empty cells.</summary>
    public static bool CheckLoop(int children, PathLayout layout) =>
        !RowPair.Holds(children, 1)
        && !RowPair.Holds(children, 2)
        && layout.Has(PathEdge.Vertical, 1)
        && layout.Has(PathEdge.Upper, 1)
        && !layout.Has(PathEdge.Lower, 1)
        && !layout.Has(PathEdge.Upper, 0)
        && !layout.Has(PathEdge.Upper, 2);

    private static string Line(string mark, Func<int, bool> present) =>
        string.Concat(Enumerable.Range(0, MapManager.Columns).Select(column => present(column) ? mark + "\t" : "\t"));
}
