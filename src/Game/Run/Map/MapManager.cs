using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.State;

namespace LumarOrrivane.Run.Map;

/// <summary>The run map.</summary>
public sealed partial class MapManager : JCore
{
    // TODO: generate and show the map.
    /// <summary>The player is dragging the map; otherwise it glides to <see cref="targetPosition"/>.</summary>
    public bool scrollRectControlling;
    public float targetPosition;
    public float mapHeight;

    public bool isOpen;

    public void OpenMap() { }

    public void CloseMap(bool playSound) { }

    public bool canOpenMap = true;

    public void RefreshProgressText() { }

    public MapNode? currentNode;

    public readonly MyList<MapNode> nodes = new();

    public MapNode firstCombatNode = null!;

    public void SetStormInfo() { }

    public void RefreshAllMapColors() { }

    public void CreateMap()
    {
        // TODO: draw the map from the seed. This is one node of each kind, in a row.
        ID[] kinds =
        [
            ID.LumarCore,
            ID.MapCombatZone,
            ID.MapCombatZone,
            ID.MapRest,
            ID.MapShop,
            ID.MapRandomEvent,
            ID.MapBoss1,
        ];
        foreach (var kind in kinds)
        {
            var plan = kind == ID.MapCombatZone ? j.Build<ZoneConfiguration>() : null;
            nodes.Add(
                new MapNode
                {
                    j = j,
                    type = kind,
                    zone = nodes.Count,
                    zoneConfig = plan,
                }
            );
        }
        firstCombatNode = nodes[1];
    }

    public void FreeMemory(bool clearVisited)
    {
        if (clearVisited)
            miscValues.visitedNodes.Clear();
        currentNode = null;
        nodes.Clear();
    }
}
