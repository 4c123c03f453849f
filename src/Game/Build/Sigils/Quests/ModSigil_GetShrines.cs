/*
 * Measures the run's shrines against a target that grows by four per level.
 */
using LumarOrrivane.State;

namespace LumarOrrivane.Build.Sigils.Quests;

/// <summary>Asks for activated shrines.</summary>
public sealed class ModSigil_GetShrines : SigilQuest
{
    protected override string Condition => "Activate {x} Shrines.";

    public override void Init() => Present(ID.ModSigil_GetShrines, "Shrine User");

    /// <summary>
    /// The base of 8 makes level 1 ask for 12 and level 2 for 16.
    /// </summary>
    public override int SigilRequired(int level) => 4 * level + 8;

    public override int SigilProgress() => miscValues.shrinesThisRun;
}
