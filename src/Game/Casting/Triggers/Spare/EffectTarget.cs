namespace LumarOrrivane.Casting.Triggers.Spare;

/// <summary>The spell that a <see cref="BonusFeature"/> acts on, or that its condition watches.</summary>
public enum EffectTarget
{
    Global,
    Spell1,
    Spell2,
    Spell3,
    ConditionSpell,
    RandomSpell,
}
