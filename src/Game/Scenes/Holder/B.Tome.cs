using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Widgets;

namespace LumarOrrivane.Scenes.Holder;

public sealed partial class B
{
    // TODO: have the tome's layout fill these in.
    public UiRect tomeScreenMB = null!;
    public UiRect tomeCategoryTransform = Unbuilt.Box();
    public UiRect tomeInfoTransform = Unbuilt.Box();
    public Label tomeTipText = Unbuilt.Label();
    public Label tomeShoulderButton1 = Unbuilt.Label();
    public Label tomeShoulderButton2 = Unbuilt.Label();
}
