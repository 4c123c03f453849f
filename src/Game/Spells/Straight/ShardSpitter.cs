using LumarOrrivane.Casting;

namespace LumarOrrivane.Spells.Straight;

/// <summary>A ice spell.</summary>
public sealed class ShardSpitter : SpellDef
{
    // TODO: the spell.
}
