namespace LumarOrrivane.Run.Map.Paths.Spare;

/// <summary>A slanting line of dots from one node to a higher one. The map draws its paths from the table instead.</summary>
public sealed class Connection(MapNode parent, MapNode child)
{
    /// <summary>The steps from the last dot below a node to the first one above it.</summary>
    private const int StepsUnderNode = 3;

    private readonly List<ConnectorNob> nobs = [];

    /// <summary>Single steps sideways, spread evenly among single steps up.</summary>
    public static IEnumerable<(int M, int N)> CreateStepSequence(int across, int up)
    {
        int sideways = Math.Abs(across);
        int total = sideways + up;
        return Enumerable
            .Range(0, total)
            .Select(i => (i + 1) * sideways / total > i * sideways / total ? (Math.Sign(across), 0) : (0, 1));
    }

    /// <summary>Merges each step sideways and a neighbouring step up into one.</summary>
    public static List<(int M, int N)> ReplaceDiagonalPatterns(IEnumerable<(int M, int N)> steps)
    {
        List<(int M, int N)> merged = [];
        foreach (var step in steps)
        {
            if (merged is [.., var last] && last.M * step.M + last.N * step.N == 0)
                merged[^1] = (last.M + step.M, 1);
            else
                merged.Add(step);
        }
        return merged;
    }

    /// <summary>Lays the dots anew.</summary>
    public void RefreshPositionAndSize()
    {
        Free();
        var (m, n) = (ConnectorNob.PerCell * parent.m, ConnectorNob.PerCell * parent.n);
        var steps = CreateStepSequence(
            ConnectorNob.PerCell * child.m - m,
            ConnectorNob.PerCell * child.n - n - StepsUnderNode
        );
        PlaceNob(m, n);
        foreach (var step in ReplaceDiagonalPatterns(steps))
            PlaceNob(m += step.M, n += step.N);
    }

    public void SetActive() => nobs.ForEach(nob => nob.SetVisited());

    public void SetAvailable() => nobs.ForEach(nob => nob.SetAvailable());

    public void SetInactive() => nobs.ForEach(nob => nob.SetUnavailable());

    /// <summary>Call it before the map is freed, which takes every dot with it.</summary>
    public void Free()
    {
        foreach (var nob in nobs)
        {
            parent.j.mapManager.nobs.Remove(nob);
            nob.Node.Despawn();
        }
        nobs.Clear();
    }

    private void PlaceNob(int m, int n) => nobs.Add(ConnectorNob.Spawn(parent.j, m, n));
}
