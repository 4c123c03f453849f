using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Meta.Tree;

/// <summary>The progression tree's screen.</summary>
public sealed partial class LumarCoreScreenManager : JCore
{
    // TODO: show the tree.
    public void Init2() { }

    public float targetZoom = 1;

    public float currentZoom = 1;

    public float lastZoom = 1;

    public float timer;

    public LumarCoreNode? selectedNode;

    public bool pressedCoreWindow;

    public void BackdropDown() { }

    public void Open() { }
    public int coreLevel => miscValues.purchasedCoreNodes.Count - 1;
}
