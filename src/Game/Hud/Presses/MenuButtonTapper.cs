using LumarOrrivane.Core;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui.Pointing;

namespace LumarOrrivane.Hud.Presses;

/// <summary>Hands a press on one of the HUD's menu buttons to the HUD, which acts by the button's name.</summary>
public sealed class MenuButtonTapper : Component, IPointerDown
{
    public void OnPointerDown(PointerEvent pointer)
    {
        J.staticJ.inputController.UIElementPressed(pointer);
        J.staticJ.hudManager.MenuButtonTapped(Node);
    }
}
