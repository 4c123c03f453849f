namespace LumarOrrivane.Build.Mods;

/// <summary>One kind of mod at one of its levels.</summary>
/// <param name="modDef">The kind.</param>
/// <param name="level">From 1.</param>
/// <param name="value">What this level costs of a new item's budget.</param>
public readonly record struct ModComponent(ModDef modDef, int level, float value)
{
    public override string ToString() => $"{modDef} ({level})";
}
