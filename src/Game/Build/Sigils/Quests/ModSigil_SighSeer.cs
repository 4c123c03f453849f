using LumarOrrivane.State;

namespace LumarOrrivane.Build.Sigils.Quests;

/// <summary>Asks for visited locations. The one that the run starts in does not count.</summary>
public sealed class ModSigil_SighSeer : SigilQuest
{
    protected override string Condition => "Visit {x} locations.";

    public override void Init() => Present(ID.ModSigil_SighSeer, "Sightseer");

    public override int SigilRequired(int level) => 5 * level + 5;

    public override int SigilProgress() => miscValues.visitedNodes.Count - 1;
}
