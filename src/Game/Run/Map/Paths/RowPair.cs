namespace LumarOrrivane.Run.Map.Paths;

/// <summary>
/// A layout laid between a row of parents and a row of children, to be judged. Places 0 to 3 are the lower cells and
/// 4 to 7 the upper ones.
/// </summary>
internal readonly struct RowPair(int parents, int children, PathLayout layout)
{
    private const int Columns = MapManager.Columns;
    private const int Places = 2 * Columns;
    private const int MostChildren = 2;

    public bool IsValid => EveryNodeConnected() && NoDeadends() && ValidPathCount();

    public static bool Holds(int row, int column) => (row >> (Columns - 1 - column) & 1) != 0;

    private static bool IsUpper(int place) => place >= Columns;

    private static PathEdge Horizontal(int place) => IsUpper(place) ? PathEdge.Upper : PathEdge.Lower;

    private bool IsOccupied(int place) => Holds(IsUpper(place) ? children : parents, place % Columns);

    private bool GoesLeft(int place) => layout.Has(Horizontal(place), place % Columns - 1);

    private bool GoesRight(int place) => layout.Has(Horizontal(place), place % Columns);

    private bool GoesAcross(int place) => layout.Has(PathEdge.Vertical, place % Columns);

    private int EdgeCount(int place) =>
        (GoesLeft(place) ? 1 : 0) + (GoesRight(place) ? 1 : 0) + (GoesAcross(place) ? 1 : 0);

    private bool EveryNodeConnected()
    {
        for (int place = 0; place < Places; place++)
        {
            if (IsOccupied(place) && EdgeCount(place) == 0)
                return false;
        }
        return true;
    }

    private bool NoDeadends()
    {
        for (int place = 0; place < Places; place++)
        {
            if (!IsOccupied(place) && EdgeCount(place) == 1)
                return false;
            if (GoesRight(place) && !GoesLeft(place) && RunLeadsNowhere(place))
                return false;
        }
        return true;
    }

    /// <summary>Judges the run of horizontals that starts at a place.</summary>
    private bool RunLeadsNowhere(int start)
    {
        int end = start;
        bool crosses = GoesAcross(start);
        while (GoesRight(end))
            crosses |= GoesAcross(++end);

        bool emptyBridge = IsUpper(start) && end == start + 1 && !IsOccupied(start) && !IsOccupied(end);
        return emptyBridge || !crosses;
    }

    private bool ValidPathCount()
    {
        for (int place = 0; place < Places; place++)
        {
            if (!IsOccupied(place))
                continue;
            int reached = CountReachedInOtherRow(place);
            if (reached == 0 || (!IsUpper(place) && reached > MostChildren))
                return false;
        }
        return true;
    }

    /// <summary>A depth-first walk that never climbs again once it has stepped straight down.</summary>
    private int CountReachedInOtherRow(int start)
    {
        Span<int> pending = stackalloc int[Places];
        int waiting = 0;
        int seen = 1 << start;
        int reached = 0;
        bool descended = false;

        for (int place = start; ; )
        {
            if (IsOccupied(place) && IsUpper(place) != IsUpper(start))
                reached++;

            ReadOnlySpan<(bool Open, int Place)> moves =
            [
                (GoesAcross(place) && (IsUpper(place) || !descended), (place + Columns) % Places),
                (GoesLeft(place), place - 1),
                (GoesRight(place), RightOf(place)),
            ];
            foreach (var move in moves)
            {
                if (!move.Open || (seen >> move.Place & 1) != 0)
                    continue;
                seen |= 1 << move.Place;
                pending[waiting++] = move.Place;
            }

            if (waiting == 0)
                return reached;
            int next = pending[--waiting];
            descended |= next == place - Columns;
            place = next;
        }
    }

    /// <summary>
    /// From the two middle upper places the walk comes out in the lower row. Odd as that is, straightening it would
    /// change the table, and with it the map of every saved run.
    /// </summary>
    private static int RightOf(int place) => place > Columns ? place + 1 - Columns : place + 1;
}
