using LumarOrrivane.State;

namespace LumarOrrivane.Build.Sigils.Quests;

/// <summary>Asks for bells rung before anything in their zone was slain.</summary>
public sealed class ModSigil_BellNoKill : SigilQuest
{
    protected override string Condition => "Ring {x} Bells without having killed any enemies in that zone.";

    protected override string ConditionForOne => "Ring {x} Bell without having killed any enemies in that zone.";

    public override void Init() => Present(ID.ModSigil_BellNoKill, "No Killer");

    public override int SigilProgress() => miscValues.bellsNoKillsThisRun;
}
