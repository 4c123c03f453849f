namespace LumarOrrivane.Run.Map.Paths;

/// <summary>The three stretches of path that can start in a column, between one row of the map and the next.</summary>
public enum PathEdge
{
    /// <summary>To the next column, just above the lower row.</summary>
    Lower,
    Vertical,

    /// <summary>To the next column, just below the upper row.</summary>
    Upper,
}
