namespace LumarOrrivane.Wizards.Hotbar;

/// <summary>A spell's slot.</summary>
public sealed class HotbarSpellCaster : HotbarItem
{
    // TODO: its use.
}
