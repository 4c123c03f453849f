/*
 * Keeps one label, which is null until it is assigned.
 */
using LumarOrrivane.Engine.Ui.Widgets;

namespace LumarOrrivane.Scenes.Holder;

public sealed partial class B
{
    public Label finalVictoryText = null!;
}
