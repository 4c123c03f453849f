namespace LumarOrrivane.Wizards.Hotbar;

/// <summary>The dash's slot.</summary>
public sealed class HotbarDash : HotbarItem
{
    // TODO: its use.
}
