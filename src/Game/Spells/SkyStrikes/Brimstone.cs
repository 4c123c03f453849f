using LumarOrrivane.Casting;

namespace LumarOrrivane.Spells.SkyStrikes;

/// <summary>A fire spell.</summary>
public sealed class Brimstone : SpellDef
{
    // TODO: the spell.
}
