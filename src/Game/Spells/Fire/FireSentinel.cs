using LumarOrrivane.Casting;

namespace LumarOrrivane.Spells.Fire;

/// <summary>A fire spell.</summary>
public sealed class FireSentinel : SpellDef
{
    // TODO: the spell.
}
