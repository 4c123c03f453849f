using LumarOrrivane.Core;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Engine.Ui.Pointing;
using LumarOrrivane.Engine.Ui.Widgets;

namespace LumarOrrivane.Hud.Help;

/// <summary>The help screen's scroll view. The wheel moves the target that the text glides to, and not the view itself.</summary>
public sealed class SmoothScrollRectHelp : ScrollView
{
    public override void OnScroll(PointerEvent pointer)
    {
        var help = J.staticJ.helpManager;
        float from = help.scrollRectControlling ? NormalizedPosition : help.targetPosition;
        help.scrollRectControlling = false;
        help.targetPosition = Mathm.Clamp01(from + pointer.Wheel * WheelStep / help.totalHeight);
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        base.OnBeginDrag(pointer);
        J.staticJ.helpManager.scrollRectControlling = true;
    }
}
