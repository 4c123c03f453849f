/*
 * Measures the zones finished unhurt this run against the inherited target.
 */
using LumarOrrivane.State;

namespace LumarOrrivane.Build.Sigils.Quests;

/// <summary>Asks for combat zones beaten unhurt.</summary>
public sealed class ModSigil_TakeNoDamage : SigilQuest
{
    /// <summary>
    /// Worded for a single zone, so the plural comes from ConditionForMore rather than the singular
    /// from ConditionForOne.
    /// </summary>
    protected override string Condition => "Complete {x} Combat Zone without taking any damage.";

    protected override string ConditionForMore => "Complete {x} Combat Zones without taking any damage.";

    public override void Init() => Present(ID.ModSigil_TakeNoDamage, "Self Preserver");

    public override int SigilProgress() => miscValues.zonesNoDamageThisRun;
}
