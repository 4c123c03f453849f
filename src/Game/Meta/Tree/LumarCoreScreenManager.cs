/*
 * Runs the selection on the unlock tree. Open builds the tree on the first visit, then redraws
 * rings and purchase states and selects the remembered node again. Pointer, gamepad and purchase
 * code end in Reselect, which moves the selection and fills the detail panel. The node and rod
 * collections must be filled before any of that works, so RefreshText does nothing until the
 * creator reports that it is done.
 */
using LumarOrrivane.Controls;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Hud.Layout;
using LumarOrrivane.Hud.Theming;
using LumarOrrivane.Meta.Tree.Nodes;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Meta.Tree;

/// <summary>The screen on which banked Lumar buys permanent unlocks. This file holds the selection.</summary>
public sealed partial class LumarCoreScreenManager : JCore
{
    /// <summary>The centre first.</summary>
    public readonly List<LumarCoreNode> nodes = [];
    public readonly Dictionary<ID, LumarCoreNode> nodeDict = [];
    public readonly List<CoreRod> rods = [];

    /// <summary>By ring and slot. Ring 0 stays empty.</summary>
    public readonly LumarCoreNode?[,] ringNodes = new LumarCoreNode?[CoreGeometry.Rings + 1, CoreGeometry.Slots];

    public LumarCoreNode? selectedNode;

    private LumarCoreCreator creator = null!;
    /// <summary>
    /// Starts at the centre, so the first opening selects that; afterwards it holds the last ring
    /// node selected.
    /// </summary>
    private ID lastSelectedNode = ID.LumarCoreCenter;

    /// <summary>The nodes bought; the first wizard, who comes free, does not count.</summary>
    public int coreLevel => miscValues.purchasedCoreNodes.Count - 1;

    private LumarCoreScreenMB Screen => b.lumarCoreScreenMB;

    public void Init2() => creator = j.Build<LumarCoreCreator>();

    public void Open()
    {
        audioManager.RequestUI(audioDB.heatIncreased);
        LumarCoreLayout.Orient(b);
        scrolling = false;
        // The build must come before the calls below, since they read rods, nodes and nodeDict.
        if (!creator.created)
        {
            creator.Create();
            ResetView();
        }
        ShowRings();
        RefreshPurchaseStates();
        Reselect(nodeDict[lastSelectedNode]);
    }

    /// <summary>Nothing is written before the tree has first been built.</summary>
    public override void RefreshText()
    {
        if (!creator.created)
            return;
        ShowRings();
        RefreshPurchaseStates();
        if (selectedNode is { } node)
            Reselect(node);
    }

    public void RefreshPurchaseStates()
    {
        Screen.coreLevelText.Text = S.sx("Lvl {x}", $"{miscValues.purchasedCoreNodes.Count}");
        foreach (var node in nodes)
            node.RefreshPurchaseState();
    }

    public void SelectNode(ID node) => SelectNode(nodeDict[node]);

    public void SelectNode(LumarCoreNode node)
    {
        // Hovering and pressing both come here, so a repeat is dropped. Code that needs the panel
        // rewritten for the same node, as after a purchase, calls Reselect instead.
        if (node != selectedNode)
            Reselect(node);
    }

    /// <summary>Selects a node and writes its details, even if it is the selected one.</summary>
    public void Reselect(LumarCoreNode node)
    {
        // The old node is released while selectedNode still points to it. Reselecting the same
        // node skips this, so its sound is not stopped.
        if (selectedNode != node)
            selectedNode?.DeSelect();
        // The centre is not remembered: closing the screen on it reopens at the last ring node.
        if (!node.IsCenter)
            lastSelectedNode = node.id;
        selectedNode = node;
        node.Select();

        Screen.infoName.Text = node.Name;
        Screen.infoIcon.Sprite = node.icon.Sprite;
        Screen.infoDesc.Text = CoreDetails.Of(node);
        Screen.costText.Text = S.sx("Core Level {x}", $"{coreLevel}");
        Screen.costText.Frame.Active = node.IsCenter;
        LumarCoreLayout.FitInfo(Screen);
    }

    public override void CheckInputs()
    {
        if (inputController.zoomAmount != 0)
            Zoom(-inputController.zoomAmount);
        if (inputController.inputMode == InputMode.gp)
            CheckGamepad();
    }

    /// <summary>Slots count anticlockwise, so a move to the right lowers the slot.</summary>
    public void AttemptMoveFocus(int dx, int dy)
    {
        if (selectedNode is { } from && Neighbour(from, dx, dy) is { } next)
            SelectNode(next);
    }

    private void CheckGamepad()
    {
        var input = inputController;
        // Confirm takes precedence over movement. The check on holding keeps a confirm that stays
        // down from setting the hold timer back to zero.
        if (input.confirm && selectedNode is { } node)
        {
            if (!node.holding)
                node.BeginHold();
            return;
        }

        // One move at most per call: left wins over right, and sideways over up and down. Up means
        // one ring outwards. Inputs are consumed only if one of these was acted on.
        if (input.left || input.right)
            AttemptMoveFocus(input.left ? -1 : 1, 0);
        else if (input.up || input.down)
            AttemptMoveFocus(0, input.up ? 1 : -1);
        else if (input.backButton)
            SelectNode(Screen.centerNode);
        else
            return;
        input.ConsumeAllInputs();
    }

    private LumarCoreNode? Neighbour(LumarCoreNode from, int dx, int dy)
    {
        // The centre has no slot to count from, so its neighbours are fixed. Down leads nowhere.
        if (from.IsCenter)
        {
            return dx < 0 ? nodeDict[ID.CoreStartingWand]
                : dx > 0 ? nodeDict[ID.CoreStartingDice1]
                : dy > 0 ? nodeDict[ID.Wizard4]
                : null;
        }
        // Moving in or out keeps the slot: up from ring 3, slot 4 looks only at ring 4, slot 4,
        // and an empty place there leaves the focus alone. Down from ring 1 reaches the centre.
        if (dy != 0)
        {
            int ring = from.ring + dy;
            return ring == 0 ? Screen.centerNode
                : ring <= CoreGeometry.Rings ? ringNodes[ring, from.ringAngle]
                : null;
        }
        // Skips empty slots and stops at either end without wrapping: from slot 5, a move right
        // tries 4, 3, 2, 1 and 0. The step must not be zero here.
        for (int slot = from.ringAngle - dx; slot is >= 0 and < CoreGeometry.Slots; slot -= dx)
        {
            if (ringNodes[from.ring, slot] is { } beside)
                return beside;
        }
        return null;
    }

    private void ShowRings()
    {
        int storm = miscValues.maxDifficultyUnlocked.value;
        foreach (var rod in rods)
            rod.Show(storm >= CoreGeometry.MinStorm(rod.ring));
        // Captions are indexed from 0 but begin at FirstCaptionedRing, hence the offset.
        foreach (var (index, caption) in Screen.ringCaptions.Index())
        {
            int needed = CoreGeometry.MinStorm(index + LumarCoreLayout.FirstCaptionedRing);
            caption.Text = $"{S.s("Storm")} {needed}";
            caption.Color = storm >= needed ? Palette.Title : Palette.Disabled;
        }
    }
}
