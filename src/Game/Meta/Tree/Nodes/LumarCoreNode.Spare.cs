using LumarOrrivane.State;

namespace LumarOrrivane.Meta.Tree.Nodes;

// A node can wait for others to be bought first. None in the tree does.
public sealed partial class LumarCoreNode
{
    public ID[] requiredNodes = [];

    public bool HaveRequirements() => Array.TrueForAll(requiredNodes, static node => node.CorePurchased());
}
