using LumarOrrivane.Core;
using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Hud.Tooltips;

/// <summary>Opens a tooltip for its owner.</summary>
public class TooltipLauncher : JCoreMB
{
    // TODO: open and close the panel.
    public JCoreBase owner = null!;

    public TooltipLauncher Setup(J root, JCoreBase tooltipOwner)
    {
        (j, owner) = (root, tooltipOwner);
        return this;
    }

    public void Close() { }
}
