using LumarOrrivane.Casting;

namespace LumarOrrivane.Spells.Thrown;

/// <summary>A ice spell.</summary>
public sealed class FrozenMace : SpellDef
{
    // TODO: the spell.
}
