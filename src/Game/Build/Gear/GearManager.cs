using LumarOrrivane.Casting;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Build.Gear;

/// <summary>All the gear of a run: five worn items, a bag for each slot, and the sigils, which are always worn.</summary>
public sealed partial class GearManager : JCore
{
    /// <summary>A slot's bag overflows at this many items, so it holds one fewer.</summary>
    public const int maxGearPerSlot = 7;
    private const int EquipmentSlots = 5;

    /// <summary>Equipment and sigils, in the order received.</summary>
    public readonly MyList<GearInfo> allGear = new();
    public readonly MyList<GearInfo> allGearNoSigils = new();

    /// <summary>The items whose effect is live. The fate's sigil is not among them.</summary>
    public readonly MyList<GearInfo> equippedGear = new();
    public readonly MyList<GearInfo> sigils = new();

    private readonly MyList<GearInfo> tempList = new();

    /// <summary>The worn equipment, latest first. The next call reuses the list.</summary>
    public MyList<GearInfo> equippedGearNoSigils
    {
        get
        {
            tempList.Clear();
            foreach (var gear in equippedGear.LastToFirst())
            {
                if (!gear.IsSigil)
                    tempList.Add(gear);
            }
            return tempList;
        }
    }

    /// <summary>Every slot is worn and every bag is full.</summary>
    public bool IsFull => allGearNoSigils.Count == EquipmentSlots * maxGearPerSlot;

    public void Reset()
    {
        foreach (var gear in allGear.LastToFirst())
            gear.Destroy();
    }

    public int TotalInGearBagForSlot(GearSlot slot) => InBag(slot).Count();

    public bool HasRoomFor(GearSlot slot) => TotalInGearBagForSlot(slot) < maxGearPerSlot - 1;

    /// <summary>Scraps the oldest of the bag's weakest items, or the newcomer if none is weaker than it.</summary>
    public void GearBagOverflowing(GearInfo gearInfo) =>
        InBag(gearInfo.slot).Prepend(gearInfo).MinBy(gear => gear.level)!.Scrap();

    public bool IsSlotEquipped(GearSlot slot) => GetEquippedItemInSlot(slot) is not null;

    public GearInfo? GetEquippedItemInSlot(GearSlot slot)
    {
        foreach (var gear in equippedGear)
        {
            if (gear.slot == slot)
                return gear;
        }
        return null;
    }

    /// <summary>Scraps all the equipment that is not worn.</summary>
    public void ScrapAll()
    {
        hudManager.DeSelect();
        audioManager.RequestUI(audioDB.scrapGear, 1);
        foreach (var gear in allGearNoSigils.LastToFirst())
        {
            if (gear.equipped)
                continue;
            if (hudManager.lastWindowSelectedItem == gear || hudManager.lastWindowSelectedItem == gear.uiItem)
                hudManager.lastWindowSelectedItem = null;
            gear.Scrap();
        }
        RefreshEquipIndicatorStatus();
    }

    public void RefreshEquipIndicatorStatus() =>
        b.equipIndicatorTransform.Active = allGearNoSigils.Exists(gear => !gear.examined);

    /// <summary>Puts <paramref name="spell2"/> in the place of <paramref name="spell1"/>, on the hotbar and on all gear.</summary>
    public void ReplaceSpell(SpellDef spell1, SpellDef spell2)
    {
        // The triggers must leave the old spell before its watchers are handed over, or they would fire twice.
        foreach (var gear in equippedGear.LastToFirst())
            gear.gameEffect?.Destroy();

        spell2.SlotSpell(spell1.spellCaster!.slot);
        HandOver(spell1.onCastWatchers, spell2.onCastWatchers);
        HandOver(spell1.onUpdateWatchers, spell2.onUpdateWatchers);
        HandOver(spell1.onHitWatchers, spell2.onHitWatchers);
        HandOver(spell1.onExpireWatchers, spell2.onExpireWatchers);

        foreach (var gear in allGear)
        {
            gear.gameEffectDesc.ReplaceSpell(spell1.id, spell2.id);
            gear.uiItem.RefreshBonusIcons();
        }
        foreach (var gear in equippedGear.LastToFirst())
        {
            if (!gear.nuked)
                gear.gameEffect = gear.gameEffectDesc.ConstructGameEffect(j);
        }
        equipUIManager.RefreshBonusSummary();
    }

    private static void HandOver(MyList<JCore> from, MyList<JCore> to)
    {
        to.AddRange(from);
        from.Clear();
    }

    private IEnumerable<GearInfo> InBag(GearSlot slot) => allGear.Where(gear => gear.slot == slot && !gear.equipped);
}
