using LumarOrrivane.Core;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Hud.Formatting;
using LumarOrrivane.Hud.Theming;
using LumarOrrivane.Hud.Widgets;
using LumarOrrivane.State;

namespace LumarOrrivane.Meta.Tree.Nodes;

/// <summary>One permanent unlock of the tree. This file holds its price and its look.</summary>
public sealed partial class LumarCoreNode : JCoreMB
{
    public UiRect transform = null!;
    public Image backing = null!;
    public Image icon = null!;

    /// <summary>The halo that shows the selection, a hold, or that the node can be bought.</summary>
    public Image backdrop = null!;

    /// <summary>The light around a bought node, and the thread that leads to it. The centre has no thread.</summary>
    public Image radiance = null!;
    public Image? spoke;

    /// <summary>The catalogue entry that it shows.</summary>
    public ID infoId;

    public int cost;
    public int ring;
    public int minStorm;

    /// <summary>Its slot on the ring, from 0 at the right to 8 at the left.</summary>
    public int ringAngle;

    public bool selected;
    public PurchaseState purchaseState;

    public override string Name => itemDB.basicInfos[infoId].Name;
    public override string Desc => itemDB.basicInfos[infoId].Desc;
    public override Sprite? sprite => itemDB.basicInfos[infoId].sprite;

    public bool IsCenter => id == ID.LumarCoreCenter;
    public bool purchased => IsCenter || id.CorePurchased();
    public bool InReach => miscValues.maxDifficultyUnlocked.value >= minStorm;

    private Color SelectedColor => IsCenter ? Palette.Title : new(0, 1, 0, 1);

    public void Setup(J root, CorePlan plan)
    {
        (j, id, infoId) = (root, plan.Id, plan.Info ?? plan.Id);
        (cost, ring, ringAngle) = (plan.Cost, plan.Ring, CoreGeometry.Slot(plan.Angle));
        minStorm = CoreGeometry.MinStorm(ring);
        selected = mouseOver = holding = false;
        chargingSound = null;
        purchaseState = PurchaseState.CantReach;
        backdrop.Color = Color.Clear;
    }

    public bool CanPurchase() => !purchased && InReach && HaveRequirements() && miscValues.totalLumarSave.value >= cost;

    public string CostText() => $"{Formatter.EveryDigit(cost)} {Inline.lumar}";

    /// <summary>Buys the node. The purchase reaches the file with the profile's next save.</summary>
    public void Purchase()
    {
        chargingSound = null;
        PurchaseFX.Burst(this);
        miscValues.totalLumarSave.value -= cost;
        miscValues.purchasedCoreNodes.Add(id);
        lumarCoreScreenManager.RefreshPurchaseStates();
        hudManager.RefreshMenuResourceUIs();
        lumarCoreScreenManager.Reselect(this);
    }

    public void RefreshPurchaseState()
    {
        purchaseState =
            purchased ? PurchaseState.Purchased
            : CanPurchase() ? PurchaseState.CanAfford
            : PurchaseState.CantAfford;
        backdrop.Color = selected ? SelectedColor : Color.Clear;
        if (IsCenter)
            return;

        backing.Sprite = Sprite.Named(purchased ? "Small Node 4" : "Small Node 5");
        backing.Color = icon.Color = purchased ? Color.White : MyButton.Grey;
        radiance.Node.Active = purchased;
        spoke?.Color = purchased ? Palette.Gold : Palette.PanelEdge.WithAlpha(InReach ? 0.6f : 0.22f);
    }

    public override void Select() => (selected, backdrop.Color) = (true, SelectedColor);

    public override void DeSelect()
    {
        StopSound();
        selected = false;
        RefreshPurchaseState();
    }
}
