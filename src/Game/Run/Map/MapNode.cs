using LumarOrrivane.Core.Objects;
using LumarOrrivane.Run.Locations;
using LumarOrrivane.State;

namespace LumarOrrivane.Run.Map;

/// <summary>One place on the run map.</summary>
public sealed partial class MapNode : JCoreMB
{
    // TODO: its links, state and look.
    public ID type;

    public int zone;

    public ZoneConfiguration? zoneConfig;

    public void SetVisited() { }

    public void SetOutgoingAvailable(bool updateNodes) { }

    public void TravelTo()
    {
        // TODO: the shop ticket, the map's window and stations, and the nodes' states.
        miscValues.locationState.value = 0;
        mapManager.currentNode = this;
        miscValues.visitedNodes.Add(mapManager.nodes.IndexOf(this));
        LoadNode();
        if (locationManager.currentLocation != j.speedzoneLocation)
            SetLocation(save: true);
    }

    public void LoadNode()
    {
        if (zoneConfig is null)
            return;
        j.wildsLocation.zoneConfig = zoneConfig;
        zoneConfig.InitializeMobs();
    }

    public void SetLocation(bool save)
    {
        // TODO: the tutorial, and the achievement for runs without stops.
        if (save)
            saveManager.SaveLocal();
        Location location = type switch
        {
            ID.MapRest => j.restLocation,
            ID.MapShop => j.shopLocation,
            ID.MapRandomEvent => j.eventLocation,
            ID.MapBoss1 or ID.MapBoss2 => j.bossLocation,
            _ => j.wildsLocation,
        };
        locationManager.SetLocation(location, false);
    }
}
