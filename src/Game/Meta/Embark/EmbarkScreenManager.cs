using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Meta.Embark;

/// <summary>The screen on which the next run's loadout is chosen.</summary>
public sealed partial class EmbarkScreenManager : JCore
{
    // TODO: show the screen.

    public void Open() { }

    public void OnEmbarkButton() { }
}
