using LumarOrrivane.Core;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui.Pointing;

namespace LumarOrrivane.Hud.Presses;

/// <summary>Makes a press on an on-screen button count as the Back action.</summary>
public sealed class BackButtonTrigger : Component, IPointerDown
{
    public void OnPointerDown(PointerEvent pointer) => J.staticJ.inputController.RequestBack();
}
