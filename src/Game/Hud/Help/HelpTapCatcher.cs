using LumarOrrivane.Core;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui.Pointing;

namespace LumarOrrivane.Hud.Help;

/// <summary>A press on the help screen's background hands the scrolling to the finger or the mouse.</summary>
public sealed class HelpTapCatcher : Component, IPointerDown
{
    public void OnPointerDown(PointerEvent pointer)
    {
        J.staticJ.inputController.UIElementPressed();
        J.staticJ.helpManager.scrollRectControlling = true;
    }
}
