using LumarOrrivane.Casting;

namespace LumarOrrivane.Spells.Fire;

/// <summary>A fire spell.</summary>
public sealed class Torch : SpellDef
{
    // TODO: the spell.
}
