/*
 * Fills a run with trinkets, counters, spells, gear and sigils to give it a staged look.
 * ScreenshotSetup2 runs the steps in order: GiveTrinkets reseeds Rand, RandomizeCounters rolls the
 * level and the wizard's stocks, DressSpell fills the slots, and the gear then drops at the level
 * just rolled. The spell lists are parallel and read by slot, so the other four need at least as
 * many entries as spells.
 */
using LumarOrrivane.Build.Gear;
using LumarOrrivane.Build.Mods;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.State;

namespace LumarOrrivane.Core.Diagnostics;

// Dressing a run for a screenshot. Fill the lists, then call ScreenshotSetup2 from one of the hooks.
public sealed partial class ConditionSetter
{
    private const int NearDeathSetup = 8;
    private const int GearDrops = 18;

    public int setupNumber = 1;

    // One entry for each spell slot: the spell, its level, two mods for it and their level.
    public ID[] spells = [];
    public int[] spellLevels = [];
    public ID[] bonusSetup = [];
    public ID[] bonusExtra = [];
    /// <summary>
    /// Counted from 1, since Mod subtracts 1 to index the components. Both bonus mods of a slot
    /// share it.
    /// </summary>
    public int[] bonusLevels = [];

    public void ScreenshotSetup2()
    {
        // The argument is evaluated before GiveTrinkets sets the seed, so the count comes from
        // wherever Rand stood until then.
        GiveTrinkets(Rand.Range(2, 6));
        RandomizeCounters();
        for (int slot = 0; slot < spells.Length; slot++)
            DressSpell(slot);
        if (spells.Length > 0)
            new GameEffectDesc
            {
                triggerSpell = ID.AllSpells,
                bonusSpell = spells[0],
                mods = { Mod(ID.ModMulticast, 1) },
            }.ConstructGameEffect(j);
        for (int i = 0; i < GearDrops; i++)
            dropsManager.DropGear(wizardManager.entity.Node.Position, levelManager.level);
        runManager.GiveSigil(slot: 0, mark: 2);
        runManager.GiveSigil(slot: 1, mark: 3);
    }

    /// <summary>The same run seed always gives the same trinkets.</summary>
    public void GiveTrinkets(int count)
    {
        Rand.seed = miscValues.masterRunSeed + 111;
        for (int i = 0; i < 10; i++)
            _ = Rand.next;
        while (count > 0)
        {
            var trinket = trinketDB.RandomTrinketFixed();
            // Skipping leaves count unchanged, so another trinket is picked in its place.
            if (trinket.id == ID.Trinket_EmberFeather)
                continue;
            trinket.FirstGain();
            count--;
        }
    }

    public void MakeGear(int level, Rarity rarity, GearSlot slot) =>
        dropsManager
            .CreateGear(level, rarity, slot, useFullPotential: false, setStream: true, useMinPotential: false)
            .Receive(forceAllow: false, newIndicator: true);

    private void RandomizeCounters()
    {
        levelManager.level = Rand.Range(1, 10);
        miscValues.souls = Rand.Range(0.75 * levelManager.neededSouls);
        miscValues.gold = Rand.Range(5000);
        miscValues.stars = Rand.Range(20);
        miscValues.orbs = Rand.Range(20);
        miscValues.gems = Rand.Range(100);
        miscValues.magicDice = Rand.Range(10);
        // Setup 8 leaves 5% health, so a maximum of 200 gives 10. Other setups roll a share from
        // 0.4 upwards.
        float health = setupNumber == NearDeathSetup ? 0.05f : Rand.Range(0.4f, 1f);
        miscValues.wizardHp = health * wizardStatusManager.maxHp;
        miscValues.flaskCharges.value = Rand.Range(4, 11);
    }

    private void DressSpell(int slot)
    {
        gearManager.ReplaceSpell(miscValues.equippedSpells[slot], itemDB.spellDefs[spells[slot]]);
        var effect = new GameEffectDesc { triggerSpell = spells[slot], triggerCastType = ID.CastTypeDirect };
        effect.mods.Add(Mod(bonusSetup[slot], bonusLevels[slot]), Mod(bonusExtra[slot], bonusLevels[slot]));
        // Level 1 adds no amplifier, as Mod would then look up index -1. Level 3 asks for
        // amplifier level 2, which is component 1.
        if (spellLevels[slot] > 1)
            effect.mods.Add(Mod(ID.ModAmplify, spellLevels[slot] - 1));
        effect.ConstructGameEffect(j);
    }

    private ModComponent Mod(ID kind, int level) => modDB.modDefs[kind].possibleComponents[level - 1];
}
