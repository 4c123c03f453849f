using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Meta.Embark;

namespace LumarOrrivane.Scenes.Holder;

public sealed partial class B
{
    // TODO: have the embark screen's layout fill these in.
    public UiRect embarkHoldY = Unbuilt.Box();
    public UiRect embarkHoldYP = Unbuilt.Box();
    public UiRect embarkStormL3 = Unbuilt.Box();
    public UiRect embarkStormR3 = Unbuilt.Box();
    public EmbarkScreenMB embarkScreenMB = null!;
}
