using LumarOrrivane.Casting;

namespace LumarOrrivane.Spells.Sweeping;

/// <summary>A lightning spell.</summary>
public sealed class StaticDisc : SpellDef
{
    // TODO: the spell.
}
