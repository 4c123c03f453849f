/*
 * Fills the tree's screen from CorePlan.All and CoreGeometry, and records what it makes in the
 * screen manager's rods, nodes, nodeDict and ringNodes. LumarCoreLayout.Build must have run
 * before, as it makes the layers and the centre node used here. Create adds the catalogue first,
 * then the centre, rings and nodes, and draws the spokes last.
 */
using System.Numerics;
using LumarOrrivane.Core.Diagnostics;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Meta.Tree.Nodes;
using LumarOrrivane.State;

namespace LumarOrrivane.Meta.Tree;

/// <summary>Builds the tree's rings and nodes, when its screen first opens.</summary>
public sealed class LumarCoreCreator : JCore
{
    private const float SpokeWidth = 26;

    /// <summary>
    /// Set by Create but not read there, so it is for the caller to check: a second run would add
    /// every node again.
    /// </summary>
    public bool created;

    private LumarCoreScreenMB Screen => b.lumarCoreScreenMB;

    public void Create()
    {
        created = true;
        CoreCatalogue.AddTo(itemDB);
        Add(Screen.centerNode, new CorePlan(0, 0, ID.LumarCoreCenter));
        for (int ring = 1; ring <= CoreGeometry.Rings; ring++)
            BuildRing(ring);
        foreach (var plan in CorePlan.All)
            CreateNode(plan);
        // Leaves out the last ring. With the plans as they stand, the sum is 14790.
        D.d(
            "Total Core Nodes cost: "
                + CorePlan.All.Where(plan => plan.Ring < CoreGeometry.Rings).Sum(plan => plan.Cost)
        );
        // Needs a pass of its own, because a spoke looks for nodes further in. CoreShrineLength1
        // on ring 4 is listed before CoreShrinesSpell on ring 3, and would miss it in the loop
        // above.
        foreach (var plan in CorePlan.All)
            DrawSpoke(lumarCoreScreenManager.nodeDict[plan.Id]);
    }

    private void BuildRing(int ring)
    {
        for (int side = 0; side < CoreGeometry.RodsPerRing; side++)
        {
            float length = CoreGeometry.RodLength(ring);
            var middle = CoreGeometry.Along(side * CoreGeometry.SideDegrees) * CoreGeometry.Apothem(ring);

            // The first and the last are half rods, which rise from the horizon.
            if (side is 0 or CoreGeometry.RodsPerRing - 1)
            {
                // On ring 1 a rod of about 505 becomes 252 and moves up by 126, so it reaches from
                // 0 to 252.
                length /= 2;
                middle.Y += length / 2;
            }
            var rod = b.coreRod.Spawn(Screen.rodLayer);
            rod.Setup(ring, length);
            rod.At(middle.X, middle.Y).Turned(side * CoreGeometry.SideDegrees - 90);
            lumarCoreScreenManager.rods.Add(rod);
        }
    }

    private void CreateNode(CorePlan plan)
    {
        var node = b.lumarCoreNode.Spawn(Screen.nodeLayer);
        // Comes first, since the lines below read the sprite, ring and slot from the node.
        Add(node, plan);
        node.icon.Sprite = node.sprite;
        node.transform.AnchoredPosition = CoreGeometry.PositionOnPolygonalRing(plan.Ring, plan.Angle);
        lumarCoreScreenManager.ringNodes[node.ring, node.ringAngle] = node;
    }

    private void Add(LumarCoreNode node, CorePlan plan)
    {
        node.Setup(j, plan);
        lumarCoreScreenManager.nodes.Add(node);
        lumarCoreScreenManager.nodeDict.Add(node.id, node);
    }

    /// <summary>A thread of light from the next node inwards on the branch, or from the centre.</summary>
    private void DrawSpoke(LumarCoreNode node)
    {
        var from = Vector2.Zero;
        // Goes outwards, so the last node found is the nearest. CoreEndDice2 starts from ring 7,
        // as rings 8 to 10 are empty on its branch.
        for (int ring = 1; ring < node.ring; ring++)
        {
            if (lumarCoreScreenManager.ringNodes[ring, node.ringAngle] is { } inner)
                from = inner.transform.AnchoredPosition;
        }
        var reach = node.transform.AnchoredPosition - from;
        node.spoke = b
            .coreSpoke.Spawn(Screen.spokeLayer)
            .Sized(reach.Length(), SpokeWidth)
            .At(from.X, from.Y)
            .Turned(float.RadiansToDegrees(MathF.Atan2(reach.Y, reach.X)));
    }
}
