using LumarOrrivane.Casting;

namespace LumarOrrivane.Wizards.Effects;

/// <summary>Plays an animation strip once.</summary>
public sealed class OneShotVFX : SpellDef
{
    // TODO: the effect.
    public static SpellObject SetupStandard(SpellObject so1, float scale, int stack) => so1;
}
