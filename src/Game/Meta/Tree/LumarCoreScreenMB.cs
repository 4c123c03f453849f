using LumarOrrivane.Core.Objects;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Meta.Tree.Nodes;

namespace LumarOrrivane.Meta.Tree;

/// <summary>The widgets of the progression tree's screen.</summary>
public sealed class LumarCoreScreenMB : JCoreMB
{
    /// <summary>What is panned and zoomed. It holds the three layers and the centre.</summary>
    public UiRect treeParent = null!;

    public UiRect spokeLayer = null!;
    public UiRect rodLayer = null!;
    public UiRect nodeLayer = null!;
    public LumarCoreNode centerNode = null!;
    public Label coreLevelText = null!;

    /// <summary>The storm level of each ring, from ring 2 outwards, written under its right foot.</summary>
    public Label[] ringCaptions = [];

    public UiRect infoTransform = null!;
    public Image infoIcon = null!;
    public Label infoName = null!;
    public Label infoDesc = null!;

    /// <summary>The core level, shown with the centre's details.</summary>
    public Label costText = null!;
    public Label controlTipText = null!;
}
