using LumarOrrivane.Casting;

namespace LumarOrrivane.Wizards.Effects;

/// <summary>A short visual effect.</summary>
public sealed class CriticalVFX : SpellDef
{
    // TODO: the effect.
}
