using LumarOrrivane.Build.Mods;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Build.Sigils;

/// <summary>
/// The first mod of a Lumar sigil: what empowers it. Progress is read from the run's counters, so what was done before
/// the sigil was gained counts too.
/// </summary>
public abstract class SigilQuest : ModDef
{
    /// <summary>The untranslated text, with "{x}" for the target.</summary>
    protected abstract string Condition { get; }

    /// <summary>The English for a target of 1, where <see cref="Condition"/> counts more.</summary>
    protected virtual string? ConditionForOne => null;

    /// <summary>The English for a target above 1, where <see cref="Condition"/> counts one.</summary>
    protected virtual string? ConditionForMore => null;

    public override string ModDesc(int level, ID triggerSpell, ID targetSpell) =>
        S.Counted(Condition, SigilRequired(level), ConditionForOne, ConditionForMore);
}
