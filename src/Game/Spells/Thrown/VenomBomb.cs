using LumarOrrivane.Casting;

namespace LumarOrrivane.Spells.Thrown;

/// <summary>A poison spell.</summary>
public sealed class VenomBomb : SpellDef
{
    // TODO: the spell.
}
