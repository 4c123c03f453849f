using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Widgets;

namespace LumarOrrivane.Hud.Help;

/// <summary>One heading or paragraph of the guide.</summary>
public sealed class HelpEntryMB : UiComponent
{
    public Label text = null!;

    /// <summary>The ornament under a section's heading.</summary>
    public UiRect divider = null!;
}
