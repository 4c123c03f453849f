using LumarOrrivane.Core.Objects;
using LumarOrrivane.Wizards.Hotbar;

namespace LumarOrrivane.Hud.Widgets;

/// <summary>The widget of one hotbar slot.</summary>
public sealed class HotbarItemUI : JCoreMB
{
    // TODO: its icon, cooldown bar and tooltip.
    public HotbarItem hotbarItem = null!;
}
