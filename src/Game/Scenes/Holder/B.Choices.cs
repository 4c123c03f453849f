using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Hud.Theming;

namespace LumarOrrivane.Scenes.Holder;

public sealed partial class B
{
    // TODO: have the choice window's layout fill this in.
    public Label optionChoiceRerollText = Theme.Body();
}
