/*
 * Measures the run's chests against a target that starts high and grows by ten per level.
 */
using LumarOrrivane.State;

namespace LumarOrrivane.Build.Sigils.Quests;

/// <summary>Asks for opened chests.</summary>
public sealed class ModSigil_GetChests : SigilQuest
{
    protected override string Condition => "Collect {x} Chests.";

    public override void Init() => Present(ID.ModSigil_GetChests, "Treasure Hunter");

    /// <summary>
    /// Level 1 asks for 30, level 2 for 40.
    /// </summary>
    public override int SigilRequired(int level) => 10 * level + 20;

    public override int SigilProgress() => miscValues.chestsThisRun;
}
