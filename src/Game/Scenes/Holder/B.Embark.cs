using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Meta.Embark;

namespace LumarOrrivane.Scenes.Holder;

public sealed partial class B
{
    /// <summary>The twin of the embark screen that is in use.</summary>
    public EmbarkScreenMB embarkScreenMB = null!;
    public EmbarkScreenMB lEmbarkScreenMB = null!;
    public EmbarkScreenMB pEmbarkScreenMB = null!;

    // The gamepad's hints: how to embark, in each twin, and how to scroll the storm's description.
    public UiRect embarkHoldY = null!;
    public UiRect embarkHoldYP = null!;
    public UiRect embarkStormL3 = null!;
    public UiRect embarkStormR3 = null!;
}
