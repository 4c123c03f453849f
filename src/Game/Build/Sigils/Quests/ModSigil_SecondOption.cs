/*
 * Measures the second options chosen this run against the inherited target.
 */
using LumarOrrivane.State;

namespace LumarOrrivane.Build.Sigils.Quests;

/// <summary>Asks for the second option to be taken at forges.</summary>
public sealed class ModSigil_SecondOption : SigilQuest
{
    protected override string Condition => "Choose the 2nd option at Forge locations {x} times.";

    /// <summary>
    /// Says "once" in place of "{x} times", so this form carries no number to fill in.
    /// </summary>
    protected override string ConditionForOne => "Choose the 2nd option at a Forge location once.";

    public override void Init() => Present(ID.ModSigil_SecondOption, "Second Chooser");

    public override int SigilProgress() => miscValues.choseSecondOptionThisRun;
}
