using LumarOrrivane.Core;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui.Pointing;

namespace LumarOrrivane.Run.Map.Window;

/// <summary>A press on the map's background hands the scrolling to the finger or the mouse.</summary>
public sealed class MapTapCatcher : Component, IPointerDown
{
    public void OnPointerDown(PointerEvent pointer)
    {
        J.staticJ.inputController.UIElementPressed(pointer);
        J.staticJ.mapManager.scrollRectControlling = true;
    }
}
