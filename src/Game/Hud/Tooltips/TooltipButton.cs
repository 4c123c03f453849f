using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Pointing;
using LumarOrrivane.Engine.Ui.Widgets;

namespace LumarOrrivane.Hud.Tooltips;

/// <summary>One of the three buttons of a tooltip.</summary>
public sealed class TooltipButton(TooltipWindow owner, int number, Label label) : UiComponent, IPointerDown
{
    public Label text => label;

    public void OnPointerDown(PointerEvent pointer) => owner.OnTooltipButton(number);
}
