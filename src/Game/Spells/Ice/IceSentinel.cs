using LumarOrrivane.Casting;

namespace LumarOrrivane.Spells.Ice;

/// <summary>A ice spell.</summary>
public sealed class IceSentinel : SpellDef
{
    // TODO: the spell.
}
