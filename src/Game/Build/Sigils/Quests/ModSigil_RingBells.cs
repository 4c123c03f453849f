/*
 * Measures the bells rung this run against a target of four per level.
 */
using LumarOrrivane.State;

namespace LumarOrrivane.Build.Sigils.Quests;

/// <summary>Asks for rung bells.</summary>
public sealed class ModSigil_RingBells : SigilQuest
{
    protected override string Condition => "Ring {x} Bells.";

    public override void Init() => Present(ID.ModSigil_RingBells, "Bell Ringer");

    /// <summary>
    /// Level 1 asks for 4 bells, level 3 for 12.
    /// </summary>
    public override int SigilRequired(int level) => 4 * level;

    public override int SigilProgress() => miscValues.bellsRungThisRun;
}
