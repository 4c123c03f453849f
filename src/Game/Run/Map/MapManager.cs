using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Run.Locations;
using LumarOrrivane.State;
using LumarOrrivane.Wizards;

namespace LumarOrrivane.Run.Map;

/// <summary>
/// The run map: rows of nodes from the Lumar Core up to the boss. It is never saved, only built again from the run's
/// seed, so the order of its draws must not change.
/// </summary>
public sealed partial class MapManager : JCore
{
    public const int Columns = 4;

    /// <summary>Row by row, from the left. A save keeps indexes into this list.</summary>
    public readonly MyList<MapNode> nodes = new();

    /// <summary>By column and row. Empty cells and junctions have no node.</summary>
    public MapNode?[,] nodeGrid = new MapNode?[Columns, 0];
    public ID[,] gridTypes = new ID[Columns, 0];

    /// <summary>The height of the whole chart in canvas pixels.</summary>
    public float mapHeight;

    /// <summary>The number of rows.</summary>
    public int mapNodeHeight = 30;

    /// <summary>The number of rows before any extension.</summary>
    public int baseNodeHeight;

    public MapNode? currentNode;
    public MapNode firstNode = null!;
    public MapNode firstCombatNode = null!;

    /// <summary>Whether touching a map station opens the window.</summary>
    public bool canOpenMap = true;

    /// <summary>Puts ten more rows above the boss. Every node that there was keeps its index.</summary>
    public void CommenceExtendMap()
    {
        if (WizardStatusManager.dead)
            return;

        int current = nodes.IndexOf(currentNode!);
        miscValues.extensionCount++;
        FreeMemory(clearVisited: false);
        // A window that is still sliding away would refuse to open.
        TrueCloseMap();

        CreateMap();
        currentNode = nodes[current];
        RefreshAllMapColors();
        OpenMap();
    }

    /// <summary>Travels the saved route again, in looks only. Its first entry is the start.</summary>
    public void RefreshAllMapColors()
    {
        var last = firstNode;
        foreach (int index in miscValues.visitedNodes.Skip(1))
        {
            last.LeaveFor(nodes[index]);
            last = nodes[index];
        }

        bool beaten = last.type == ID.MapCombatZone && miscValues.locationState == Location.Completed;
        last.SetCurrent();
        last.SetOutgoingAvailable(updateNodes: beaten || !last.IsFight);
        if (beaten)
            last.SetVisited();
    }

    public void DestroyMapStations()
    {
        foreach (var cell in pathManager.cellList)
        {
            if (cell.aboveGround.Count > 0 && cell.aboveGround[0].baseType == tileDB.stationMap)
                cell.DestroyAboveGround(false);
        }
    }

    public void FreeMemory(bool clearVisited)
    {
        if (clearVisited)
            miscValues.visitedNodes.Clear();
        currentNode = selectedNode = b.mapNodeWindow.selectedNode = null;
        CloseMap(true);

        foreach (var node in nodes)
            node.Node.Despawn();
        foreach (var nob in nobs)
            nob.Node.Despawn();
        nodes.Clear();
        nobs.Clear();
        nodeGrid = new MapNode?[Columns, 0];
        gridTypes = new ID[Columns, 0];
    }
}
