using LumarOrrivane.Engine.Ui.Widgets;

namespace LumarOrrivane.Scenes.Holder;

public sealed partial class B
{
    // TODO: have the banner's layout fill these in.
    public Label tutorialObjective = Unbuilt.Label();
}
