using LumarOrrivane.Core.Objects;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Scenes.Holder;

namespace LumarOrrivane.Meta.Tree;

/// <summary>The widgets of the progression tree's screen.</summary>
public sealed class LumarCoreScreenMB : JCoreMB
{
    // TODO: have the layout fill these in.
    public UiRect infoTransform = Unbuilt.Box();
    public Label infoDesc = Unbuilt.Label();
    public Label controlTipText = Unbuilt.Label();
}
