using LumarOrrivane.Casting;

namespace LumarOrrivane.Spells.Fire;

/// <summary>A fire spell.</summary>
public sealed class FireArrow : SpellDef
{
    // TODO: the spell.
}
