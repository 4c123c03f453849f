namespace LumarOrrivane.Meta.Tree.Nodes;

/// <summary>How a node shows. One on a ring that is still closed counts as <see cref="CantAfford"/>.</summary>
public enum PurchaseState
{
    CantReach,
    CantAfford,
    CanAfford,
    Purchased,
}
