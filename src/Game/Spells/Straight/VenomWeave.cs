using LumarOrrivane.Casting;

namespace LumarOrrivane.Spells.Straight;

/// <summary>A poison spell.</summary>
public sealed class VenomWeave : SpellDef
{
    // TODO: the spell.
}
