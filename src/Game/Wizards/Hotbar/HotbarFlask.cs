namespace LumarOrrivane.Wizards.Hotbar;

/// <summary>The flask's slot.</summary>
public sealed class HotbarFlask : HotbarItem
{
    // TODO: its use.
}
