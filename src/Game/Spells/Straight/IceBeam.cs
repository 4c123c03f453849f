using LumarOrrivane.Casting;

namespace LumarOrrivane.Spells.Straight;

/// <summary>A ice spell.</summary>
public sealed class IceBeam : SpellDef
{
    // TODO: the spell.
}
