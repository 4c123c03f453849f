using LumarOrrivane.Casting;

namespace LumarOrrivane.Spells.Lightning;

/// <summary>A lightning spell.</summary>
public sealed class VoltaicSprite : SpellDef
{
    // TODO: the spell.
}
