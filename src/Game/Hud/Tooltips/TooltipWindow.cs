using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Hud.Tooltips;

/// <summary>A pooled panel that describes its owner.</summary>
public sealed class TooltipWindow : JCoreMB
{
    // TODO: the panel.
}
