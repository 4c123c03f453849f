using LumarOrrivane.Casting;

namespace LumarOrrivane.Spells.Wards;

/// <summary>A ice spell.</summary>
public sealed class FrostSigil : SpellDef
{
    // TODO: the spell.
}
