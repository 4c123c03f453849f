using LumarOrrivane.Casting;

namespace LumarOrrivane.Spells.Lightning;

/// <summary>A lightning spell.</summary>
public sealed class LightningSentinel : SpellDef
{
    // TODO: the spell.
}
