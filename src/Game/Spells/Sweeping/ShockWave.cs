using LumarOrrivane.Casting;

namespace LumarOrrivane.Spells.Sweeping;

/// <summary>A lightning spell.</summary>
public sealed class ShockWave : SpellDef
{
    // TODO: the spell.
}
