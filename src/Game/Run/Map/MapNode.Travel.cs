using LumarOrrivane.Run.Locations;
using LumarOrrivane.Run.Map.Paths;
using LumarOrrivane.State;

namespace LumarOrrivane.Run.Map;

// Going to a node, and lighting the paths that lead on from it.
public sealed partial class MapNode
{
    private Location? Destination =>
        type switch
        {
            ID.MapCombatZone => j.wildsLocation,
            ID.MapRest => j.restLocation,
            ID.MapShop => j.shopLocation,
            ID.MapRandomEvent => j.eventLocation,
            ID.MapTutorial => j.tutorialLocation,
            ID.MapBoss1 or ID.MapBoss2 => j.bossLocation,
            _ => null,
        };

    public void TravelTo()
    {
        var from = mapManager.currentNode;
        if (from?.type == ID.MapShop && trinketDB.TrinketFreeShop.have)
            trinketDB.TrinketFreeShop.traits.peek.MyDestroy();

        miscValues.locationState.value = 0;
        miscValues.mapFreeMove = false;
        mapManager.CloseMap(true);
        mapManager.DestroyMapStations();

        from?.LeaveFor(this);
        SetCurrent();
        mapManager.currentNode = this;
        miscValues.visitedNodes.Add(mapManager.nodes.IndexOf(this));
        SetOutgoingAvailable(updateNodes: !IsFight);
        LoadNode();

        // The speed zone enters the first node itself, at the end of its sprint.
        if (locationManager.currentLocation == j.speedzoneLocation)
            return;
        SetLocation(save: true);
        mapManager.canOpenMap = false;
    }

    /// <summary>Hands a fight's plan to the combat zone.</summary>
    public void LoadNode()
    {
        if (zoneConfig is null)
            return;
        j.wildsLocation.zoneConfig = zoneConfig;
        zoneConfig.InitializeMobs();
    }

    public void SetLocation(bool save)
    {
        if (save && type != ID.MapTutorial)
            saveManager.SaveLocal();
        if (type is ID.MapRest or ID.MapShop or ID.MapRandomEvent)
            achievementManager.AchieveNoRestEventShopRun = false;
        if (Destination is { } location)
            locationManager.SetLocation(location, false);
    }

    /// <summary>Shuts every way on from here, and marks the one that was taken.</summary>
    public void LeaveFor(MapNode next)
    {
        SetOutgoingUnavailable();
        SetPathToNodeVisited(next);
        SetVisited();
    }

    public void SetOutgoingAvailable(bool updateNodes)
    {
        foreach (var nob in OutgoingNobs())
        {
            nob.SetAvailable();
            if (updateNodes)
                nob.node?.SetAvailable();
        }
    }

    /// <summary>Every dot of the paths that lead on from here, through any junctions.</summary>
    public List<ConnectorNob> OutgoingNobs()
    {
        var found = new List<ConnectorNob>();
        Visit(outgoingNob);
        return found;

        void Visit(ConnectorNob? nob)
        {
            if (nob is null || found.Contains(nob))
                return;
            found.Add(nob);
            Visit(nob.U);
            Visit(nob.L);
            Visit(nob.R);
        }
    }

    private void SetOutgoingUnavailable()
    {
        foreach (var nob in OutgoingNobs())
        {
            nob.SetUnavailable();
            nob.node?.SetUnavailable();
        }
    }

    /// <summary>After a free move there may be no such path, and then only the first dot is marked.</summary>
    private void SetPathToNodeVisited(MapNode target)
    {
        var seen = new HashSet<ConnectorNob>();
        MarkIfOnPath(outgoingNob);
        outgoingNob.SetVisited();

        bool MarkIfOnPath(ConnectorNob? nob)
        {
            if (nob is null || !seen.Add(nob))
                return false;
            bool onPath = nob.node == target || MarkIfOnPath(nob.U) || MarkIfOnPath(nob.L) || MarkIfOnPath(nob.R);
            if (onPath)
                nob.SetVisited();
            return onPath;
        }
    }
}
