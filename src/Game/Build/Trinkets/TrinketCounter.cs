using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Widgets;

namespace LumarOrrivane.Build.Trinkets;

/// <summary>The small label on a trinket's icon, for the kinds that count something.</summary>
public sealed class TrinketCounter : Component
{
    public UiRect backing = null!;
    public Label text = null!;
}
