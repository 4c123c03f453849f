using LumarOrrivane.Engine.Ui;

namespace LumarOrrivane.Scenes.Holder;

public sealed partial class B
{
    // TODO: have the help screen's layout fill these in.
    public UiRect helpWindowObject = Unbuilt.Box();
    public UiRect helpButtons = Unbuilt.Box();
}
