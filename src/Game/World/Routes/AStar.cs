using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.World.Cells;

namespace LumarOrrivane.World.Routes;

/// <summary>
/// Finds routes round walls and gaps. The answer is left in the cells: each one on a route remembers, in
/// <see cref="Cell.shortestPath"/>, the next to head for, until the strip changes.
/// </summary>
public sealed partial class AStar : JCore
{
    private const int FarthestMeasuredColumns = 29;
    private const float FarAway = 999;

    /// <summary>The open cells, in no order. A strip has few enough to scan.</summary>
    private readonly MyList<Cell> priorityQueue = new(300);

    /// <summary>Searches that failed on the present links. Each floods the strip, and is asked for again every frame.</summary>
    private readonly HashSet<(Cell Start, Cell Destination)> noRoute = [];

    /// <summary>Stamped on the cells that a search opens and closes, so that nothing needs clearing for the next.</summary>
    private int searchId;

    /// <summary>The length of a step of so many columns and rows.</summary>
    public static float Dist(int x, int y) => MathF.Sqrt(x * x + y * y);

    public static float DistBetween(Cell A, Cell B) =>
        Math.Abs(A.m - B.m) > FarthestMeasuredColumns ? FarAway : Dist(A.m - B.m, A.n - B.n);

    /// <summary>Forgets every route. Call it whenever the strip changes.</summary>
    public void ClearPaths()
    {
        foreach (var cell in pathManager.cellList)
            cell.shortestPath.Clear();
        ComputeAllLinks();
    }

    /// <summary>Afterwards the start knows its next cell towards the destination, unless there is no route.</summary>
    public void RequestPath(Cell? start, Cell? destination)
    {
        if (start is not null && destination is not null && !start.shortestPath.ContainsKey(destination))
            ComputeShortestPath(start, destination);
    }

    public void ComputeShortestPath(Cell start, Cell destination)
    {
        if (terrainUtility.IsNotWalkable(start) || terrainUtility.IsNotWalkable(destination))
            return;
        if (noRoute.Contains((start, destination)))
            return;

        BeginRoutesTo(destination);
        if (Search(start, destination, joinKnownRoutes: false) is not null)
            StoreRoute(start, destination, destination);
        else
            noRoute.Add((start, destination));
    }

    private static void BeginRoutesTo(Cell destination)
    {
        destination.travelCostTo = destination.travelCostFrom = 0;
        destination.shortestPath[destination] = destination;
    }

    private static float Cost(Cell cell) => cell.travelCostTo + cell.travelCostFrom;

    private static void StoreRoute(Cell start, Cell end, Cell destination)
    {
        for (var cell = end; cell != start; cell = cell.cameFrom!)
        {
            var previous = cell.cameFrom!;
            previous.shortestPath[destination] = cell;
            previous.travelCostFrom = cell.travelCostFrom + DistBetween(previous, cell);
        }
    }

    /// <summary>Gives the cell at which the search arrived, from which <see cref="Cell.cameFrom"/> leads back.</summary>
    private Cell? Search(Cell start, Cell destination, bool joinKnownRoutes)
    {
        searchId++;
        priorityQueue.Clear();
        start.travelCostTo = 0;

        for (var current = start; ; )
        {
            var best = Expand(current, destination, joinKnownRoutes);
            if (best is null || best == destination || (joinKnownRoutes && best.completed == destination))
                return best;
            Close(best);
            if (priorityQueue.Count == 0)
                return null;
            current = best;
        }
    }

    /// <summary>Opens a cell's links, and gives the cheapest open cell, or the destination as soon as it is met.</summary>
    private Cell? Expand(Cell current, Cell destination, bool joinKnownRoutes)
    {
        var best = CheapestOpenCell();
        float bestCost = best is null ? float.MaxValue : Cost(best);
        foreach (var link in current.links.AsSpan(0, current.numLinks))
        {
            float cost = current.travelCostTo + DistBetween(current, link);
            if (link.lookedAt == searchId || (link.visited == searchId && cost >= link.travelCostTo))
                continue;

            link.cameFrom = current;
            link.travelCostTo = cost;
            if (link == destination)
                return link;
            if (link.visited != searchId)
                Open(link);
            if (!joinKnownRoutes || link.completed != destination)
                link.travelCostFrom = DistBetween(link, destination);
            if (Cost(link) < bestCost)
                (best, bestCost) = (link, Cost(link));
        }
        return best;
    }

    private Cell? CheapestOpenCell()
    {
        Cell? best = null;
        foreach (var cell in priorityQueue)
        {
            if (best is null || Cost(cell) < Cost(best))
                best = cell;
        }
        return best;
    }

    private void Open(Cell cell)
    {
        cell.visited = searchId;
        cell.listIndex = priorityQueue.Count;
        priorityQueue.Add(cell);
    }

    private void Close(Cell cell)
    {
        cell.lookedAt = searchId;
        var last = priorityQueue.Pop();
        if (last == cell)
            return;
        priorityQueue[cell.listIndex] = last;
        last.listIndex = cell.listIndex;
    }
}
