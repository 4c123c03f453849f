using LumarOrrivane.Casting;

namespace LumarOrrivane.Spells.Thrown;

/// <summary>A fire spell.</summary>
public sealed class Firebombs : SpellDef
{
    // TODO: the spell.
}
