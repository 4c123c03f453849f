using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Widgets;

namespace LumarOrrivane.Run.Details;

/// <summary>One twin of the last run's details.</summary>
public sealed class RunOverMB : Component
{
    /// <summary>The loadout, the trinkets, the gear, the sigils and the route.</summary>
    public readonly UiRect[] itemRows = new UiRect[RunOverManager.Rows];
    public Label detailsHeadingText = null!;
    public Label detailsTextLeft = null!;
    public Label detailsTextRight = null!;
    public Label buildHeading = null!;
    public Label currencyGainsText = null!;
    public Label currencyGainsBottom = null!;
    public Template<RunOverItem> runOverItem = null!;
}
