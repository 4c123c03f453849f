/*
 * Turns purchased core nodes, the chosen sigil set, the fate and the selected runes into dice,
 * gear and sigils. GiveStartingDice and GiveStartingItems start the work. Sigils of every sort end
 * in ReceiveSigil, while gear goes through MakeAndEquip, which also puts it on. The equipped
 * spells must be in place beforehand, since GiveSigil reads their ids as it runs.
 */
using LumarOrrivane.Build.Gear;
using LumarOrrivane.Build.Mods;
using LumarOrrivane.State;

namespace LumarOrrivane.Run;

// What a new run starts with.
public sealed partial class RunManager
{
    /// <summary>Among the combat sigil's components, the one that shortens the dash's cooldown.</summary>
    private const int DashSigil = 3;

    private static readonly ID[] DiceNodes =
    [
        ID.CoreStartingDice1,
        ID.CoreStartingDice2,
        ID.CoreStartingDice3,
        ID.CoreStartingDice4,
        ID.CoreEndDice1,
        ID.CoreEndDice2,
        ID.CoreEndDice3,
        ID.CoreEndDice4,
        ID.CoreEndDice5,
        ID.CoreEndDice6,
        ID.CoreEndDice7,
        ID.CoreEndDice8,
        ID.CoreEndDice9,
    ];

    private static readonly (ID Node, GearSlot Slot)[] GearNodes =
    [
        (ID.CoreStartingAmulet, GearSlot.Amulet),
        (ID.CoreStartingCatalyst, GearSlot.Catalyst),
        (ID.CoreStartingRobe, GearSlot.Robe),
        (ID.CoreStartingWand, GearSlot.Wand),
        (ID.CoreStartingHat, GearSlot.Hat),
    ];

    /// <summary>
    /// Slot counts the loadout's spells from 0, and mark counts from 1. SigilSet1 thus gives the
    /// second spell a mark 2 sigil and the third a mark 3.
    /// </summary>
    private static readonly Dictionary<ID, (int Slot, int Mark)[]> SigilSets = new()
    {
        [ID.SigilSet1] = [(1, 2), (2, 3)],
        [ID.SigilSet2] = [(0, 2), (1, 2), (2, 2)],
        [ID.SigilSet3] = [(0, 3), (1, 3), (2, 3)],
        [ID.SigilSet4] = [(0, 3), (1, 3)],
    };

    /// <summary>Gives a combat sigil of that mark for the loadout's spell 0, 1 or 2.</summary>
    public void GiveSigil(int slot, int mark)
    {
        // Marks count from 1 and components from 0, so mark 3 takes component 2 and level 2. Mark
        // 4 would reach the dash component instead. The trigger is set before ReceiveSigil, which
        // builds the working effect from this description.
        var effect = CombatSigilEffect(mark - 1);
        effect.triggerSpell = miscValues.equippedSpells[slot].id;
        effect.triggerCastType = ID.CastTypeDirect;
        ReceiveSigil(effect, Rarity.Rare, level: mark - 1);
    }

    /// <summary>Gives a combat sigil that belongs to no spell.</summary>
    public void GiveStaticSigil(int index) => ReceiveSigil(CombatSigilEffect(index), Rarity.Rare);

    /// <summary>Gives the sigil that stands for the run's fate. It has no effect of its own.</summary>
    public void GiveFateSigil() => ReceiveSigil(new GameEffectDesc(), Rarity.Fate);

    public void GiveLumarSigil(int rune) => ReceiveSigil(fatesManager.lumarSigils[rune], Rarity.Rare);

    public void MakeAndEquip(GearInfo gearInfo)
    {
        // Unlike the sigils, gear is received without forceAllow and with the new indicator on.
        gearInfo.Receive(forceAllow: false, newIndicator: true);
        gearInfo.Equip();
    }

    private void GiveStartingDice()
    {
        // One die for each purchased node, so at most 13.
        int dice = DiceNodes.Count(node => node.CorePurchased());
        if (dice > 0)
            miscValues.magicDice += dice;
    }

    private void GiveStartingItems()
    {
        // A blank choice falls back to the first set.
        GiveSigilSet(miscValues.currentSigilSet == ID.Blank ? ID.SigilSet1 : miscValues.currentSigilSet);
        foreach (var (node, slot) in GearNodes)
        {
            if (node.CorePurchased())
                MakeAndEquip(dropsManager.CreateGear(1, Rarity.Common, slot, false, true, true));
        }
        if (miscValues.currentFate is not null)
            GiveFateSigil();
        foreach (int rune in miscValues.selectedLumarSigils)
            GiveLumarSigil(rune);
    }

    private void GiveSigilSet(ID set)
    {
        // A set missing from the table gives no sigils, rather than throwing.
        foreach (var (slot, mark) in SigilSets.GetValueOrDefault(set, []))
            GiveSigil(slot, mark);
        if (set == ID.SigilSet4)
            GiveStaticSigil(DashSigil);
    }

    /// <summary>
    /// The braces add the component to the new description's own mods. Each call makes a fresh
    /// description, so a trigger set on one sigil leaves the others alone.
    /// </summary>
    private GameEffectDesc CombatSigilEffect(int component) =>
        new() { mods = { modDB.modDefs[ID.ModCombatSigil].possibleComponents[component] } };

    /// <summary>
    /// Sigils without a mark keep the default level of 1, the same level that mark 2 gives.
    /// </summary>
    private void ReceiveSigil(GameEffectDesc effect, Rarity rarity, int level = 1)
    {
        var sigil = GearInfo.Blank(j);
        sigil.examined = true;
        sigil.MakeSigil();
        sigil.level = level;
        sigil.rarity = rarity;
        sigil.gameEffectDesc = effect;
        // The effect is built here from the description, so the description must be complete on
        // entry, and the sigil is handed over only after all its fields are set.
        sigil.gameEffect = effect.ConstructGameEffect(j);
        sigil.Receive(forceAllow: true, newIndicator: false);
    }
}
