using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Build.Mods;

/// <summary>A kind of mod.</summary>
public class ModDef : JCore
{
    // TODO: its texts and effect.

    public ModComponent[] possibleComponents = [new(), new(), new(), new()];
}
