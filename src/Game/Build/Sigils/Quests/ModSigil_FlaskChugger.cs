/*
 * Measures the flasks drunk this run against a target of ten per level.
 */
using LumarOrrivane.State;

namespace LumarOrrivane.Build.Sigils.Quests;

/// <summary>Asks for drunk flasks.</summary>
public sealed class ModSigil_FlaskChugger : SigilQuest
{
    protected override string Condition => "Drink {x} Flasks.";

    public override void Init() => Present(ID.ModSigil_FlaskChugger, "Flask Chugger");

    /// <summary>
    /// Level 1 asks for 10 flasks, level 3 for 30.
    /// </summary>
    public override int SigilRequired(int level) => 10 * level;

    public override int SigilProgress() => miscValues.flasksThisRun;
}
