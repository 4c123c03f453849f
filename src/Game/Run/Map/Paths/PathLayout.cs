namespace LumarOrrivane.Run.Map.Paths;

/// <summary>The paths between two rows: three bits for each column, downwards from bit 12.</summary>
public readonly record struct PathLayout(int Code)
{
    /// <summary>A column outside the map has no edges.</summary>
    public bool Has(PathEdge edge, int column) =>
        column is >= 0 and < MapManager.Columns && (Code & Bit(edge, column)) != 0;

    public PathLayout With(PathEdge edge, int column) => new(Code | Bit(edge, column));

    private static int Bit(PathEdge edge, int column) => 1 << (12 - 3 * column - (int)edge);
}
