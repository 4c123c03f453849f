using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Run.Map;

namespace LumarOrrivane.Scenes.Holder;

public sealed partial class B
{
    // TODO: have the map's layout fill these in.
    public UiRect mapX = Unbuilt.Box();
    public UiRect mapTransform = Unbuilt.Box();
    public UiRect mapNodesContainer = Unbuilt.Box();
    public Label mapControllerBack = Unbuilt.Label();
    public Label mapText = Unbuilt.Label();
    public MapNodePlaceholder mapNodeWindow = Unbuilt.Box().Add<MapNodePlaceholder>();
}
