/*
 * Measures the zones beaten without a dash this run against the inherited target.
 */
using LumarOrrivane.State;

namespace LumarOrrivane.Build.Sigils.Quests;

/// <summary>Asks for combat zones beaten without a dash.</summary>
public sealed class ModSigil_ZoneNoDash : SigilQuest
{
    protected override string Condition => "Beat {x} Combat Zones without Dashing.";

    /// <summary>
    /// Needed because Condition is worded in the plural, which would read wrongly for a target of
    /// 1.
    /// </summary>
    protected override string ConditionForOne => "Beat {x} Combat Zone without Dashing.";

    public override void Init() => Present(ID.ModSigil_ZoneNoDash, "Power Walker");

    public override int SigilProgress() => miscValues.zonesNoDashThisRun;
}
