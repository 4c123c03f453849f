using LumarOrrivane.Casting;

namespace LumarOrrivane.Spells.Sweeping;

/// <summary>A lightning spell.</summary>
public sealed class VoltaicSword : SpellDef
{
    // TODO: the spell.
}
