using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Hud.Widgets;

/// <summary>The counter of one currency.</summary>
public sealed class ResourceUI : JCoreMB
{
    // TODO: show the number, and the tooltip.
    public void Set(int v) { }

    public void Set(float v) { }

    public void SetFractional(float v) { }
}
