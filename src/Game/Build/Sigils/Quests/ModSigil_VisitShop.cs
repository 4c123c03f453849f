/*
 * Measures visited shops against the inherited target.
 */
using LumarOrrivane.State;

namespace LumarOrrivane.Build.Sigils.Quests;

/// <summary>Asks for visits to shops.</summary>
public sealed class ModSigil_VisitShop : SigilQuest
{
    protected override string Condition => "Visit {x} Shop locations.";

    protected override string ConditionForOne => "Visit {x} Shop location.";

    public override void Init() => Present(ID.ModSigil_ShopTwice, "Window Shopper");

    /// <summary>
    /// Has no counter of its own: each call looks up the type of the visited nodes on the map and
    /// counts the shops.
    /// </summary>
    public override int SigilProgress() =>
        miscValues.visitedNodes.Count(node => mapManager.nodes[node].type == ID.MapShop);
}
