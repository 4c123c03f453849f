using LumarOrrivane.Casting;

namespace LumarOrrivane.Spells.Poison;

/// <summary>A poison spell.</summary>
public sealed class PoisonSentinel : SpellDef
{
    // TODO: the spell.
}
