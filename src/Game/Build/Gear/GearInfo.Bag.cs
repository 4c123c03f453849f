using System.Numerics;
using LumarOrrivane.Build.Loot;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Hud.Art;
using LumarOrrivane.Hud.Equipment;
using LumarOrrivane.Meta.Achievements;
using LumarOrrivane.State;

namespace LumarOrrivane.Build.Gear;

public sealed partial class GearInfo
{
    private const int ScrapGoldPerLevel = 5;
    private const float EmptySlotAlpha = 0.5f;

    public bool isSlotEquipped => gearManager.IsSlotEquipped(slot);

    /// <summary>What is worn in this item's slot.</summary>
    public GearInfo? equippedInSlot => gearManager.GetEquippedItemInSlot(slot);

    private Image SlotSilhouette => b.equipUI.equippedGear[EquipUIManager.SlotIndex(slot)].icon;

    /// <summary>Adds the item to the wizard's gear. A sigil must come with its live effect already built.</summary>
    /// <param name="forceAllow">Nothing is scrapped to make room.</param>
    /// <param name="newIndicator">The item and the equip button are marked as new.</param>
    public void Receive(bool forceAllow, bool newIndicator)
    {
        scrapValue = Mathm.GetIntFromFraction((float)(AchievementManager.goldScrapBonus * level * ScrapGoldPerLevel));
        Enlist();
        b.gearUI.Spawn().Configure(this, newIndicator);
        RefreshSaveData();

        if (!forceAllow && gearManager.TotalInGearBagForSlot(slot) >= GearManager.maxGearPerSlot)
            gearManager.GearBagOverflowing(this);
        if (newIndicator && !destroyed && !IsSigil)
            b.equipIndicatorTransform.Active = true;
        if (gearManager.IsFull)
            achievementManager.RaiseFlag(ID.AchieveFullEquipmentBag);
    }

    /// <summary>Wears the item. What was worn before takes its place in the bag.</summary>
    public void Equip()
    {
        if (equipped)
            return;
        equippedInSlot?.Unequip(uiItem.Node.ChildIndex, save: true, refresh: false, forceAllow: true);

        SlotSilhouette.Alpha = 0;
        gameEffect = gameEffectDesc.ConstructGameEffect(j);
        uiItem.OnEquip();
        uiItem.highlighter.Node.Active = false;
        gearManager.equippedGear.Add(this);
        equipped = true;
        RefreshSaveData();
        equipUIManager.RefreshBonusSummary();
    }

    /// <summary>Puts the item back into the bag at <paramref name="putAt"/> (-1 is the end), if there is room.</summary>
    public void Unequip(int putAt, bool save, bool refresh, bool forceAllow)
    {
        if (!equipped || (!forceAllow && !gearManager.HasRoomFor(slot)))
            return;

        SlotSilhouette.Color = new Color(0, 0, 0, EmptySlotAlpha);
        Unapply();
        uiItem.PutInGearBag(putAt);
        if (save)
            RefreshSaveData();
        if (refresh)
            equipUIManager.RefreshBonusSummary();
    }

    public void Unapply()
    {
        if (!equipped)
            return;
        if (rarity != Rarity.Fate)
            gameEffect?.Destroy();
        gearManager.equippedGear.Remove(this);
        equipped = false;
    }

    /// <summary>Brings the live effect and the icon up to date with a changed <see cref="gameEffectDesc"/>.</summary>
    public void RegenerateGameEffect(bool refreshBonusSummary, bool rememberIndicator)
    {
        if (equipped && !nuked)
        {
            gameEffect?.Destroy();
            gameEffect = gameEffectDesc.ConstructGameEffect(j);
        }
        uiItem.Configure(this, newIndicator: !(rememberIndicator && examined));
        uiItem.X.Node.Active = nuked;
        if (refreshBonusSummary)
            equipUIManager.RefreshBonusSummary();
    }

    public void Scrap() =>
        Scrap(
            equipUIManager.isOpen
                ? uiItem.ScreenPosition
                : CoordinateLogic.CanvasToScreen3(b.equipButton.Position) with
                {
                    Z = 0,
                }
        );

    /// <summary>Turns the item into gold, which flies to its counter from <paramref name="startPos"/>.</summary>
    public void Scrap(Vector3 startPos)
    {
        if (IsSigil)
            return;
        miscValues.scrappedThisRun++;
        LaunchScrapGold(startPos);
        Destroy();
    }

    public void Destroy()
    {
        if (destroyed)
            return;
        destroyed = true;
        Unapply();
        gearManager.allGear.Remove(this);
        gearManager.allGearNoSigils.Remove(this);
        gearManager.sigils.Remove(this);
        uiItem?.Free();
        MyPool<GearInfo>.DeSpawn(this);
    }

    private void Enlist()
    {
        gearManager.allGear.Add(this);
        equipped = IsSigil;
        (IsSigil ? gearManager.sigils : gearManager.allGearNoSigils).Add(this);
        if (IsSigil && rarity != Rarity.Fate)
            gearManager.equippedGear.Add(this);
    }

    private void LaunchScrapGold(Vector3 startPos) =>
        itemDB
            .FlyingThingItem.Get()
            .SetStart(startPos)
            .Animate(new FrameLoop(SpriteCache.gold, 0, 0))
            .WorldScale(itemDB.PickupGold.sizeScale)
            .Payload(ID.Gold, scrapValue)
            .Go();
}
