using LumarOrrivane.Casting;

namespace LumarOrrivane.Spells.Lightning;

/// <summary>A lightning spell.</summary>
public sealed class ShockWave : SpellDef
{
    // TODO: the spell.
}
