/*
 * Measures the run's rerolls against a target of three per level.
 */
using LumarOrrivane.State;

namespace LumarOrrivane.Build.Sigils.Quests;

/// <summary>Asks for rerolls paid with magic dice.</summary>
public sealed class ModSigil_DiceUser : SigilQuest
{
    protected override string Condition => "Reroll {x} times.";

    public override void Init() => Present(ID.ModSigil_DiceUser, "Gambler");

    /// <summary>
    /// Level 1 asks for 3 rerolls and level 4 for 12.
    /// </summary>
    public override int SigilRequired(int level) => 3 * level;

    public override int SigilProgress() => miscValues.rerolledThisRun;
}
