using LumarOrrivane.World.Cells;

namespace LumarOrrivane.World.Routes;

// The graph: each cell is linked to those nearby that a walker can reach in a straight line.
public sealed partial class AStar
{
    private const int LinkReach = 3;

    public bool ValidLink(int m, int n) => terrainUtility.IsWalkable(m, n);

    public void ComputeAllLinks()
    {
        noRoute.Clear();
        foreach (var cell in pathManager.cellList)
        {
            cell.numLinks = 0;
            if (terrainUtility.IsNotWalkable(cell))
                continue;

            int east = ExploreDirection(cell, 1, 0);
            int north = ExploreDirection(cell, 0, 1);
            int west = ExploreDirection(cell, -1, 0);
            int south = ExploreDirection(cell, 0, -1);
            ExploreQuadrant(cell, 1, 1, east, north);
            ExploreQuadrant(cell, -1, 1, west, north);
            ExploreQuadrant(cell, -1, -1, west, south);
            ExploreQuadrant(cell, 1, -1, east, south);
        }
    }

    /// <summary>Links along one axis up to the first obstacle, and gives how far that was.</summary>
    private int ExploreDirection(Cell cell, int dx, int dy)
    {
        int reach = 0;
        while (reach < LinkReach && TryLink(cell, dx * (reach + 1), dy * (reach + 1)))
            reach++;
        return reach;
    }

    /// <summary>Links a staircase: an obstacle ends its own row, and narrows every row beyond.</summary>
    private void ExploreQuadrant(Cell cell, int dx, int dy, int limitX, int limitY)
    {
        for (int rows = 1; rows <= limitY; rows++)
        {
            for (int columns = 1; columns <= limitX; columns++)
            {
                if (!TryLink(cell, columns * dx, rows * dy))
                    limitX = columns - 1;
            }
        }
    }

    private bool TryLink(Cell cell, int columns, int rows)
    {
        if (!ValidLink(cell.m + columns, cell.n + rows))
            return false;
        cell.links[cell.numLinks++] = pathManager.CellUnsafe(cell.m + columns, cell.n + rows);
        return true;
    }
}
