using LumarOrrivane.Engine.Ui.Widgets;

namespace LumarOrrivane.Scenes.Holder;

public sealed partial class B
{
    /// <summary>The objective. The banner is two levels above it.</summary>
    public Label tutorialObjective = null!;

    /// <summary>The banner's step counter.</summary>
    public Label tutorialObjective2 = null!;
}
