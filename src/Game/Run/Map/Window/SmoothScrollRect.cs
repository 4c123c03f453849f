using LumarOrrivane.Core;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Engine.Ui.Pointing;
using LumarOrrivane.Engine.Ui.Widgets;

namespace LumarOrrivane.Run.Map.Window;

/// <summary>The run map's scroll view. The wheel moves the target that the map glides to, and not the view itself.</summary>
public sealed class SmoothScrollRect : ScrollView
{
    public override void OnScroll(PointerEvent pointer)
    {
        var map = J.staticJ.mapManager;
        float from = map.scrollRectControlling ? NormalizedPosition : map.targetPosition;
        map.scrollRectControlling = false;
        map.targetPosition = Mathm.Clamp01(from + pointer.Wheel * WheelStep / map.mapHeight);
    }
}
