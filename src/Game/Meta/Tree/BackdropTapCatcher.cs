using LumarOrrivane.Core;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui.Pointing;

namespace LumarOrrivane.Meta.Tree;

/// <summary>Starts dragging the tree at a press on its backdrop, and closes the tooltips.</summary>
public sealed class BackdropTapCatcher : Component, IPointerDown
{
    public void OnPointerDown(PointerEvent pointer)
    {
        J.staticJ.lumarCoreScreenManager.BackdropDown();
        J.staticJ.inputController.closeTooltips = true;
    }
}
