using LumarOrrivane.Casting;

namespace LumarOrrivane.Spells.SkyStrikes;

/// <summary>A poison spell.</summary>
public sealed class ToxicCloud : SpellDef
{
    // TODO: the spell.
}
