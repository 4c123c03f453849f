/*
 * Searches outwards from the start, taking next the open square with the lowest steps so far plus
 * estimated steps left. Each square links back to the one it was reached from, and those links are
 * followed from the goal to give the route. Nothing empties the collections, so each search needs
 * a new instance.
 */
namespace LumarOrrivane.World.Routes;

/// <summary>Finds one route over a plain matrix of passable squares. Diagonal steps cost the same as straight ones.</summary>
public sealed class RoomPathFinder
{
    private readonly HashSet<GridPoint> closedSet = [];
    private readonly HashSet<GridPoint> openSet = [];
    private readonly Dictionary<GridPoint, int> gScore = [];
    private readonly Dictionary<GridPoint, GridPoint> nodeLinks = [];

    /// <summary>The steps from the start, which is left out, to the goal; none if there is no route.</summary>
    public List<GridPoint> FindPath(bool[][] graph, GridPoint start, GridPoint goal)
    {
        openSet.Add(start);
        gScore[start] = 0;
        while (openSet.Count > 0)
        {
            var current = openSet.MinBy(point => gScore[point] + Heuristic(point, goal));
            if (current == goal)
                return Reconstruct(goal);

            openSet.Remove(current);
            closedSet.Add(current);
            int cost = gScore[current] + 1;
            foreach (var neighbor in Neighbors(graph, current))
            {
                // A new square is opened by the test itself; one already open goes on only if this
                // way is shorter.
                if (closedSet.Contains(neighbor) || (!openSet.Add(neighbor) && gScore[neighbor] <= cost))
                    continue;
                nodeLinks[neighbor] = current;
                gScore[neighbor] = cost;
            }
        }
        return [];
    }

    private static int Heuristic(GridPoint a, GridPoint b) => Math.Abs(b.X - a.X) + Math.Abs(b.Y - a.Y);

    private static IEnumerable<GridPoint> Neighbors(bool[][] graph, GridPoint center) =>
        from y in Enumerable.Range(center.Y - 1, 3)
        from x in Enumerable.Range(center.X - 1, 3)
        let point = new GridPoint(x, y)
        where point != center && IsValidNeighbor(graph, point)
        select point;

    /// <summary>
    /// X is checked before its column is read, so columns may differ in length.
    /// </summary>
    private static bool IsValidNeighbor(bool[][] matrix, GridPoint p) =>
        p.X >= 0 && p.X < matrix.Length && p.Y >= 0 && p.Y < matrix[p.X].Length && matrix[p.X][p.Y];

    /// <summary>
    /// The start is closed before its neighbours are linked, so it has no link and the walk ends
    /// there. A start that is also the goal gives an empty list.
    /// </summary>
    private List<GridPoint> Reconstruct(GridPoint current)
    {
        List<GridPoint> route = [];
        for (; nodeLinks.TryGetValue(current, out var previous); current = previous)
            route.Insert(0, current);
        return route;
    }
}
