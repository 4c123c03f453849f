using LumarOrrivane.Casting;

namespace LumarOrrivane.Spells.Straight;

/// <summary>A poison spell.</summary>
public sealed class PoisonDaggers : SpellDef
{
    // TODO: the spell.
}
