using LumarOrrivane.Casting;

namespace LumarOrrivane.Spells.SkyStrikes;

/// <summary>A lightning spell.</summary>
public sealed class OmegaBolt : SpellDef
{
    // TODO: the spell.
}
