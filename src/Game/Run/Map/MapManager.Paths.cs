using LumarOrrivane.Core.Collections;
using LumarOrrivane.Run.Map.Paths;
using LumarOrrivane.State;

namespace LumarOrrivane.Run.Map;

// Joining each row to the next with chains of dots. Rows go strictly upwards, since a junction spans two pairs.
public sealed partial class MapManager
{
    /// <summary>Every dot of the map.</summary>
    public readonly MyList<ConnectorNob> nobs = new();

    // By column: the dots where the paths of the pair being drawn leave the lower row and reach the upper one.
    private readonly ConnectorNob?[] lowerNobs = new ConnectorNob?[Columns];
    private readonly ConnectorNob?[] upperNobs = new ConnectorNob?[Columns];

    /// <summary>By column: the top dot of a junction, waiting for the next pair.</summary>
    private readonly ConnectorNob?[] junctionNobs = new ConnectorNob?[Columns];

    /// <summary>Fans out from a row's only node to every cell above.</summary>
    private void BuildSimpleRow(int row, int column) => DrawPaths(row, Gathered(VerticalsFrom(row), row + 1, column));

    /// <summary>Draws a layout for each pair up to row <paramref name="end"/>, whose cells all lead to the boss.</summary>
    private void BuildPaths(int row, int end, int finalBossColumn)
    {
        for (; row < end; row++)
        {
            int key = MapPathConfigs.Key(Occupancy(row), Occupancy(row + 1));
            DrawPaths(row, new PathLayout(MapPathConfigs.configs[key].randomFixed));
        }
        DrawPaths(end, Gathered(VerticalsFrom(end), end, finalBossColumn));
    }

    private PathLayout VerticalsFrom(int row)
    {
        var layout = new PathLayout();
        for (int column = 0; column < Columns; column++)
        {
            if (IsOccupied(column, row))
                layout = layout.With(PathEdge.Vertical, column);
        }
        return layout;
    }

    /// <summary>Adds the upper horizontals that join the columns of a row's cells to one hub column.</summary>
    private PathLayout Gathered(PathLayout layout, int row, int hub)
    {
        for (int column = 0; column < Columns; column++)
        {
            if (!IsOccupied(column, row))
                continue;
            for (int gap = Math.Min(column, hub); gap < Math.Max(column, hub); gap++)
                layout = layout.With(PathEdge.Upper, gap);
        }
        return layout;
    }

    private void DrawPaths(int row, PathLayout layout)
    {
        Array.Clear(lowerNobs);
        Array.Clear(upperNobs);
        AddPathsForConfig(row, layout);
        ConnectNobsToNodes(row);
        CreateJunctionNobs(row);
    }

    private void AddPathsForConfig(int row, PathLayout layout)
    {
        int level = ConnectorNob.PerCell * row;
        AddHorizontals(layout, PathEdge.Lower, lowerNobs, level);
        for (int column = 0; column < Columns; column++)
        {
            if (layout.Has(PathEdge.Vertical, column))
                upperNobs[column] = NobAt(lowerNobs, column, level).AddAbove().AddAbove();
        }
        AddHorizontals(layout, PathEdge.Upper, upperNobs, level + 2);
    }

    private void AddHorizontals(PathLayout layout, PathEdge edge, ConnectorNob?[] ends, int level)
    {
        for (int column = 0; column < Columns - 1; column++)
        {
            if (!layout.Has(edge, column))
                continue;

            var nob = NobAt(ends, column, level);
            for (int step = 1; step < ConnectorNob.PerCell; step++)
                nob = nob.AddToTheRight();
            nob.Connect(NobAt(ends, column + 1, level));
        }
    }

    /// <summary>Paths that meet in a column share its dot.</summary>
    private ConnectorNob NobAt(ConnectorNob?[] ends, int column, int level) =>
        ends[column] ??= ConnectorNob.Spawn(j, ConnectorNob.PerCell * column, level);

    private void ConnectNobsToNodes(int row)
    {
        for (int column = 0; column < Columns; column++)
        {
            if (nodeGrid[column, row] is { } below)
                below.outgoingNob = lowerNobs[column]!;
            else if (gridTypes[column, row] == ID.JunctionNode)
                junctionNobs[column]!.U = lowerNobs[column];

            // The next pair replaces this outgoing dot, for all but the boss.
            if (nodeGrid[column, row + 1] is { } above)
            {
                above.outgoingNob = upperNobs[column]!;
                above.outgoingNob.node = above;
            }
        }
    }

    private void CreateJunctionNobs(int row)
    {
        for (int column = 0; column < Columns; column++)
        {
            bool junction = gridTypes[column, row + 1] == ID.JunctionNode;
            junctionNobs[column] = junction ? upperNobs[column]!.AddAbove().AddAbove() : null;
        }
    }
}
