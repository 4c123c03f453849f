using LumarOrrivane.Core.Objects;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Scenes.Holder;

namespace LumarOrrivane.Run.Map;

/// <summary>The panel that describes a node of the map.</summary>
public sealed class MapNodePlaceholder : JCoreMB
{
    // TODO: have the layout fill these in.
    public UiRect statsBacking = Unbuilt.Box();
    public UiRect button2 = Unbuilt.Box();
}
