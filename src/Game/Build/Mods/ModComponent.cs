namespace LumarOrrivane.Build.Mods;

/// <summary>One mod of an effect, with its level.</summary>
public sealed class ModComponent
{
    // TODO: its kind and level.
}
