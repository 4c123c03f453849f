using LumarOrrivane.Core.Objects;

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
}
