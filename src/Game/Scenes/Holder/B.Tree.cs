using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Hud.Presses;
using LumarOrrivane.Meta.Tree;

namespace LumarOrrivane.Scenes.Holder;

public sealed partial class B
{
    // TODO: have the tree's layout fill these in.
    public UiRect coreZoomButtons = Unbuilt.Box();
    public TapCatcher lumarZoomIn = Unbuilt.Box().Add<TapCatcher>();
    public TapCatcher lumarZoomOut = Unbuilt.Box().Add<TapCatcher>();
    public LumarCoreScreenMB lumarCoreScreenMB = null!;
}
