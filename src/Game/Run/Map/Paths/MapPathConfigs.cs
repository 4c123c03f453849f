using LumarOrrivane.Core;
using LumarOrrivane.Core.Collections;

namespace LumarOrrivane.Run.Map.Paths;

/// <summary>The layouts that may join two rows. Saved runs depend on every code and on their order.</summary>
public static class MapPathConfigs
{
    /// <summary>The codes of <see cref="PathLayout"/>s, for every two rows of two to four cells.</summary>
    [ProcessWide]
    public static readonly IReadOnlyDictionary<int, MyList<int>> configs = MapPathBuilder.FindPaths();

    /// <summary>Each row is a bit for each occupied cell, the leftmost highest.</summary>
    public static int Key(int lowerRow, int upperRow) => lowerRow << 5 | upperRow << 1;
}
