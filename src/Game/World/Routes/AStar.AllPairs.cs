using LumarOrrivane.World.Cells;

namespace LumarOrrivane.World.Routes;

// Every route at once. In play, routes are found one at a time as they are asked for, which is far cheaper.
public sealed partial class AStar
{
    public void ComputeShortestPaths()
    {
        ComputeAllLinks();
        foreach (var cell in pathManager.cellList)
            cell.completed = null;
        foreach (var cell in pathManager.cellList)
            FindShortestPathsTo(cell);
    }

    /// <summary>Whether all eight neighbours are open, so that no route needs to turn here.</summary>
    public bool IsSkippable(int m, int n) => !terrainUtility.CellHasWallOrGapNeighbor(m, n);

    /// <summary>Sweeps outwards from the destination, so that each search soon meets a route that is already known.</summary>
    private void FindShortestPathsTo(Cell destination)
    {
        BeginRoutesTo(destination);
        destination.completed = destination;
        var frontier = new Queue<Cell>(destination.links[..destination.numLinks]);
        var reached = new HashSet<Cell>(frontier) { destination };
        foreach (var link in frontier)
        {
            link.completed = link.shortestPath[destination] = destination;
            link.travelCostFrom = DistBetween(destination, link);
        }

        while (frontier.TryDequeue(out var cell))
            ExploreLinks(cell, destination, frontier, reached);
    }

    private void ExploreLinks(Cell cell, Cell destination, Queue<Cell> frontier, HashSet<Cell> reached)
    {
        foreach (var link in cell.links.Take(cell.numLinks).Where(reached.Add))
        {
            frontier.Enqueue(link);
            FindShortestPath(link, destination);
        }
    }

    private void FindShortestPath(Cell start, Cell destination)
    {
        if (start.completed == destination || Search(start, destination, joinKnownRoutes: true) is not { } end)
            return;
        StoreRoute(start, end, destination);
        for (var cell = start; cell != end; cell = cell.shortestPath[destination])
            cell.completed = destination;
    }
}
