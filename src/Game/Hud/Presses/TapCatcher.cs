using LumarOrrivane.Core;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui.Pointing;

namespace LumarOrrivane.Hud.Presses;

/// <summary>Keeps a press from the game, and runs an action for it.</summary>
public sealed class TapCatcher : Component, IPointerDown
{
    public Action? onTap;

    public void OnPointerDown(PointerEvent pointer)
    {
        J.staticJ.inputController.UIElementPressed(pointer);
        onTap?.Invoke();
    }
}
