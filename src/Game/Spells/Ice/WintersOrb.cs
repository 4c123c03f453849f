using LumarOrrivane.Casting;

namespace LumarOrrivane.Spells.Ice;

/// <summary>A ice spell.</summary>
public sealed class WintersOrb : SpellDef
{
    // TODO: the spell.
}
