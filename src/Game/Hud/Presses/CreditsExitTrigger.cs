using LumarOrrivane.Core;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui.Pointing;

namespace LumarOrrivane.Hud.Presses;

/// <summary>Leaves the credits at a press anywhere on them.</summary>
public sealed class CreditsExitTrigger : Component, IPointerDown
{
    public void OnPointerDown(PointerEvent pointer) => J.staticJ.inputController.triggerExit = true;
}
