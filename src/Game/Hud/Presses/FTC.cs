using LumarOrrivane.Core;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui.Pointing;

namespace LumarOrrivane.Hud.Presses;

/// <summary>Closes the open tooltips at a press on a backdrop.</summary>
public sealed class FTC : Component, IPointerDown
{
    public void OnPointerDown(PointerEvent pointer) => J.staticJ.inputController.closeTooltips = true;
}
