/*
 * Keeps the references of the map window. The templates for nodes and connector dots are made
 * together with the holder, but the widgets stay null until the scene's layouts assign them, so
 * code that runs earlier can't use them.
 */
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Run.Map;
using LumarOrrivane.Run.Map.Paths;
using LumarOrrivane.Run.Map.Window;

namespace LumarOrrivane.Scenes.Holder;

public sealed partial class B
{
    public readonly Template<MapNode> mapNode = new(MapTemplates.Node);
    public readonly Template<ConnectorNob> connectorNob = new(MapTemplates.Dot);

    /// <summary>The root on the window stack, active while the map is open.</summary>
    public UiRect map = null!;

    /// <summary>The frame, which slides.</summary>
    public UiRect mapTransform = null!;
    public SmoothScrollRect mapScrollView = null!;
    public UiRect mapBackdrop = null!;
    public UiRect mapConnectorsContainer = null!;
    public UiRect mapNodesContainer = null!;
    public Image mapShineImage = null!;
    /// <summary>
    /// A single placeholder object, not a template like mapNode, so it too must be assigned before
    /// use.
    /// </summary>
    public MapNodePlaceholder mapNodeWindow = null!;
    public Label mapText = null!;
    public UiRect mapBackContainer = null!;
    public UiRect mapX = null!;
    public Label mapControllerBack = null!;
}
