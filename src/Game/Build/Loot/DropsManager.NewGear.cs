using LumarOrrivane.Build.Gear;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.State;

namespace LumarOrrivane.Build.Loot;

// A new item's slot, rarity and budget follow the run's seed. The make-up of its effect does not.
public sealed partial class DropsManager
{
    private const int SlotTableExtras = 7;
    private const int TotalRarityWeight = 200;
    private const int BudgetSpread = 4;

    private static readonly MyList<GearSlot> EquipmentSlots =
    [
        GearSlot.Wand,
        GearSlot.Robe,
        GearSlot.Hat,
        GearSlot.Amulet,
        GearSlot.Catalyst,
    ];

    /// <summary>Each of a rarity's two core nodes takes its weight from Common.</summary>
    private static readonly (Rarity Rarity, int Weight, ID Node1, ID Node2)[] RarityNodes =
    [
        (Rarity.Rare, 20, ID.CoreRareChance1, ID.CoreRareChance2),
        (Rarity.Epic, 10, ID.CoreEpicChance1, ID.CoreEpicChance2),
        (Rarity.Legendary, 5, ID.CoreLegChance1, ID.CoreLegChance2),
    ];

    /// <summary>The slots of the next drops, last first. Each filling holds every slot at least once.</summary>
    public readonly MyList<GearSlot> slotTypeTable = new();

    private readonly WeightedList<Rarity> rarities = new();

    /// <summary>Makes an item that nobody owns yet.</summary>
    /// <param name="potential">How strong it should be: about one point a zone.</param>
    /// <param name="minRarity">Its rarity, or None to draw one.</param>
    /// <param name="type">Its slot, or None to draw one.</param>
    /// <param name="useFullPotential">It gets the highest budget that its potential allows.</param>
    /// <param name="setStream">Draws from the gear stream instead of the caller's.</param>
    /// <param name="useMinPotential">It gets the lowest budget.</param>
    public GearInfo CreateGear(
        int potential,
        Rarity minRarity,
        GearSlot type,
        bool useFullPotential,
        bool setStream,
        bool useMinPotential
    )
    {
        if (setStream)
            Rand.SetStream(Rand.Stream.gear);

        var gear = GearInfo.Blank(j);
        gear.slot =
            type != GearSlot.None ? type
            : setStream ? NextDropSlot()
            : EquipmentSlots.randomFixed;

        // Rarity and budget are drawn even when they are given, which keeps the stream in step.
        var drawnRarity = DrawRarity();
        gear.rarity = minRarity != Rarity.None ? minRarity : drawnRarity;
        int lowest = Math.Max(1, 2 * (potential + PotentialBonus(gear.rarity)) / 3);
        int highest = lowest + BudgetSpread;
        int drawnBudget = Rand.NextInclusive(lowest, highest);

        ConstructGameEffectDesc(
            gear,
            useMinPotential ? lowest
                : useFullPotential ? highest
                : drawnBudget
        );
        return gear;
    }

    /// <summary>Gives the item a new effect worth about <paramref name="hiddenPotential"/>, and the level to match.</summary>
    public void ConstructGameEffectDesc(GearInfo gearInfo, float hiddenPotential)
    {
        var effect = new EffectComposer(j, gearInfo.slot).ConstructGed(hiddenPotential);
        modDB.Sort(effect);
        gearInfo.gameEffectDesc = effect;
        gearInfo.level = Math.Max(1, (int)effect.level);
    }

    private static int PotentialBonus(Rarity rarity) =>
        rarity switch
        {
            Rarity.Rare => 1,
            Rarity.Epic => 3,
            Rarity.Legendary => 5,
            _ => 0,
        };

    private Rarity DrawRarity()
    {
        rarities.Clear();
        foreach (var (rarity, weight, node1, node2) in RarityNodes)
        {
            int bought = (node1.CorePurchased() ? 1 : 0) + (node2.CorePurchased() ? 1 : 0);
            if (bought > 0)
                rarities.Add(rarity, weight * bought);
        }
        rarities.Add(Rarity.Common, TotalRarityWeight - rarities.sum);
        return rarities.getFixed;
    }

    private GearSlot NextDropSlot()
    {
        if (slotTypeTable.Count == 0)
            FillSlotTypeTable();
        return slotTypeTable.Pop();
    }

    private void FillSlotTypeTable()
    {
        var slots = new MyList<GearSlot>(EquipmentSlots);
        for (int i = 0; i < SlotTableExtras; i++)
            slots.Add(EquipmentSlots.randomFixed);
        while (slots.Count > 0)
            slotTypeTable.Add(slots.RemoveRandomFixed());
    }
}
