using System.Numerics;
using LumarOrrivane.Build.Gear;
using LumarOrrivane.Build.Sigils;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Hud.Art;
using LumarOrrivane.Hud.Layout;
using LumarOrrivane.State;

namespace LumarOrrivane.Hud.Equipment;

/// <summary>
/// The pooled icon of an item on the equipment screen, through which the player acts on it. The five placeholders of
/// the worn items are icons that never get an item.
/// </summary>
public sealed partial class GearUIItem : JCoreMB
{
    public const float Size = 136;
    public const float SpriteSize = 112;

    public UiRect _transform = null!;
    public Image backing = null!;

    /// <summary>Reddens as the item is being scrapped.</summary>
    public Image icon = null!;
    public Image newIndicator = null!;
    public Image highlighter = null!;

    /// <summary>Crosses the item out while the final boss has it.</summary>
    public Image X = null!;

    // Each of these lies in a holder, which is shown or hidden with it.
    public Image triggerSpellIcon = null!;
    public Image bonusSpellIcon = null!;
    public Image sigilRewardIcon = null!;
    public Label text = null!;

    public GearInfo? gear;

    /// <summary>Where the gold of a scrapped item starts its flight.</summary>
    public Vector3 ScreenPosition => CoordinateLogic.CanvasToScreen3(Node.Position) with { Z = 0 };

    /// <summary>The item, where there must be one.</summary>
    private GearInfo Item => gear!;

    private UiRect Placeholder => b.equipUI.equippedGear[EquipUIManager.SlotIndex(Item.slot)]._transform;

    private UiRect BagRow =>
        Item.IsSigil ? b.equipUI.rings : b.equipUI.gearBagSlots[EquipUIManager.SlotIndex(Item.slot)];

    public void Configure(GearInfo gear, bool newIndicator)
    {
        CloseTooltips();
        (this.gear, gear.uiItem, j) = (gear, this, gear.j);

        backing.Sprite = gear.BackingSprite();
        icon.Sprite = gear.GetSprite();
        icon.Color = Color.White;
        X.Node.Active = highlighter.Node.Active = false;
        this.newIndicator.Node.Active = newIndicator;
        OnLevelChanged();
        RefreshBonusIcons();

        if (gear.equipped && !gear.IsSigil)
            OnEquip();
        else
            PutInGearBag(-1);
    }

    /// <summary>Makes this the placeholder of a slot with nothing in it.</summary>
    public void ShowEmpty(Sprite? silhouette)
    {
        icon.Sprite = silhouette;
        icon.Color = new(0, 0, 0, 0.5f);
        backing.Color = Color.Clear;
        X.Node.Active = highlighter.Node.Active = newIndicator.Node.Active = false;
        HideBadges();
    }

    public void RefreshBonusIcons()
    {
        HideBadges();
        var effect = Item.gameEffectDesc;
        bool emblem = Item.IsSigil || Item.rarity == Rarity.Fate;
        icon.Rect.Size = new(emblem ? Size : SpriteSize);
        if (Item.empoweredSigil)
            ShowBadge(sigilRewardIcon, RewardIcons.Of(Reward.modDef.id));
        if (emblem)
            return;

        text.Frame.Active = true;
        bool anySpell = effect.triggerSpell is ID.AllSpells or ID.Blank;
        ShowBadge(triggerSpellIcon, anySpell ? miscValues.currentWizard.mySprite : effect.triggerSpell.Sprite());
        if (effect.bonusSpell != ID.Blank)
            ShowBadge(bonusSpellIcon, effect.bonusSpell.Sprite());
    }

    public void RefreshSigilBackingSprite() =>
        backing.Sprite =
            Item.empoweredSigilComplete ? SpriteCache.backingEpic
            : Item.empoweredSigil ? SpriteCache.backingRare
            : Item.BackingSprite();

    public void OnLevelChanged() => text.Text = $"{Item.level}";

    /// <param name="putAt">The place in the item's row; -1 is the end.</param>
    public void PutInGearBag(int putAt)
    {
        MoveTo(BagRow);
        if (putAt != -1)
            Node.ChildIndex = putAt;
        BagRow.RebuildLayout();
        EquipLayout.FitSigils(b.equipUI);
    }

    public void OnEquip() => MoveTo(Placeholder);

    public override void Free()
    {
        equipUIManager.Forget(this);
        equipUIManager.Forget(Item);
        DeSelect();
        gear = null;

        Despawn();
        EquipLayout.FitSigils(b.equipUI);
    }

    private static void ShowBadge(Image badge, Sprite? picture) => (badge.Sprite, badge.Frame.Active) = (picture, true);

    private void HideBadges() =>
        text.Frame.Active =
            triggerSpellIcon.Frame.Active =
            bonusSpellIcon.Frame.Active =
            sigilRewardIcon.Frame.Active =
                false;

    private void MoveTo(UiRect parent)
    {
        if (Node.Parent == parent)
            return;
        Node.SetParent(parent, false);
        _transform.At(Anchor.Center).Scaled(1);
    }
}
