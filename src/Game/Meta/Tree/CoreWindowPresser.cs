using LumarOrrivane.Core;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui.Pointing;

namespace LumarOrrivane.Meta.Tree;

/// <summary>Starts the hold that buys the selected node, at a press on the window that describes it.</summary>
public sealed class CoreWindowPresser : Component, IPointerDown
{
    public void OnPointerDown(PointerEvent pointer) => J.staticJ.lumarCoreScreenManager.selectedNode?.BeginHold();
}
