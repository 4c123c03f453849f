using LumarOrrivane.Casting;

namespace LumarOrrivane.Spells.Poison;

/// <summary>A poison spell.</summary>
public sealed class RingOfDeath : SpellDef
{
    // TODO: the spell.
}
