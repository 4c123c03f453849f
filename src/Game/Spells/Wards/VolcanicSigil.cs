using LumarOrrivane.Casting;

namespace LumarOrrivane.Spells.Wards;

/// <summary>A fire spell.</summary>
public sealed class VolcanicSigil : SpellDef
{
    // TODO: the spell.
}
