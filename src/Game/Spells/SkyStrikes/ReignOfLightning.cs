using LumarOrrivane.Casting;

namespace LumarOrrivane.Spells.SkyStrikes;

/// <summary>A lightning spell.</summary>
public sealed class ReignOfLightning : SpellDef
{
    // TODO: the spell.
}
