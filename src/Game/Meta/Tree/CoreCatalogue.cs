/*
 * Holds the icon, name and description of the tree's unlocks and copies them into the item
 * database. The rows of Entries are the one source: Names reads their names, and AddTo writes them
 * whole into an ItemDB. LumarCoreCreator.Create calls AddTo before it sets up a node, so that the
 * entries are in place by then. A node need not have a row under its own id, because the Info of
 * its CorePlan can point to the row of another. The wizards of CorePlan.All have no row here.
 */
using LumarOrrivane.State;
using LumarOrrivane.State.Catalogue;

namespace LumarOrrivane.Meta.Tree;

/// <summary>The icons, names and descriptions of the tree's nodes. A series of nodes shares one entry.</summary>
public static class CoreCatalogue
{
    /// <summary>
    /// Keyed by the id that a plan gives as its Info, or by the plan's own Id when it gives none.
    /// CoreDice serves thirteen nodes in this way: CoreStartingDice1 to 4 and CoreEndDice1 to 9. A
    /// new plan that is not for a wizard needs a row under one of the two. Two rows are named
    /// "Extra Lumar Sigil", so tell rows apart by Id, not by Name. The numbers in the texts are
    /// plain words that must be kept in step by hand: five nodes show the +3 of CoreFates1, which
    /// makes the 15 that CoreFatesRandom speaks of.
    /// </summary>
    private static readonly (ID Id, string Icon, string Name, string Desc)[] Entries =
    [
        (
            ID.CoreTrinketChests,
            "Trinkets_69",
            "Trinket Chests",
            "Chests have a 4% chance of containing a random Trinket."
        ),
        (
            ID.CoreHighChests,
            "Trinkets_2",
            "Elevated Chests",
            "Additional Chests may now appear ontop of terrain Tiles. Destroy the Tile to obtain the Chest."
        ),
        (
            ID.MiniEvents1,
            "AnvilIcon",
            "Zone Forges",
            "There is a +5% chance of finding a Zone Forge Pedestal within a Combat Zone."
        ),
        (
            ID.CoreLoop,
            "Eye1",
            "Lumar Horizon",
            "When on the Map, before fighting the Final Boss at Storm 20, you can choose to Extend the Horizon, adding 10 zones to the map. Each time you do this, Enemy Health and Damage increase by x1.6 and x1.12."
        ),
        (
            ID.CoreATDisable1,
            "multiplication 2",
            "Force Forget",
            "When Embarking, you can disable +1 Archetype (this makes it more likely that Trinkets for the remaining Archetypes will appear)."
        ),
        (
            ID.CoreSigils1,
            "Shift",
            "Heavy Sigils",
            "Unlock the Tempered Sigils Set to select when Embarking, which focuses on longer cooldowns and higher damage."
        ),
        (
            ID.CoreSigils2,
            "Crit",
            "Balanced Sigils",
            "Unlock the Balanced Sigils Set to select when Embarking, which focuses on a balance of cooldown and damage."
        ),
        (
            ID.CoreATUnfamiliar,
            "health",
            "Personality Shift",
            "When Embarking, you can select an additional Archetype, and if you do, you can disable +1 Archetype (this makes it more likely that Trinkets for the remaining Archetypes will appear)."
        ),
        (
            ID.CoreSigils3,
            "Movement",
            "Dash Sigils",
            "Unlock the Fleet Footed Sigils Set to select when Embarking, which focuses on reduced Dash Cooldown."
        ),
        (ID.CoreSpells1, "Bounty", "Spell Unlock", "When Embarking, an additional Spell is available to select."),
        (ID.CoreDice, "MagicDice_4", "Magic Dice", "Start each run with +1 Magic Dice."),
        (ID.CoreDiceShop, "MapNode_Shop", "Dice Shop", "You can buy Magic Dice at Shop locations."),
        (
            ID.CoreDiceDrops,
            "ChestL",
            "Dice Loot",
            "There is a small chance for Chests with Magic Dice to appear and for enemies to drop Magic Dice."
        ),
        (ID.CoreDiceGear, "Catalyst_3", "Gear Reroll", "You can spend 1/4 Magic Dice to reroll Gear."),
        (ID.CoreDiceTrinkets, "Trinkets_11", "Trinket Reroll", "You can spend Magic Dice to Reroll Trinkets."),
        (
            ID.CoreFates1,
            "TraitNoCenter",
            "Fates",
            "Unlock +3 Fates. Fates can be selected when Embarking and grant Lumar when completed."
        ),
        (
            ID.CoreFatesRandom,
            "A_0",
            "Emergent Fates",
            "After completing all 15 Destined Fates, you may choose a random Emergent Fate when Embarking."
        ),
        (
            ID.CoreShrinesDash,
            "AltarIcon1",
            "Dash Shrines",
            "Dash Shrines can now be found, which increase your Dash Cooldown Recovery Rate by +100% for 4 seconds."
        ),
        (ID.CoreShrineLength1, "A_Cooldown", "Potent Shrines", "Increase the duration of Shrine Effects by +50%."),
        (ID.CoreShrinesAppearance1, "TraitWildShot", "Shrine Appeal", "Shrines appear +25% more frequently."),
        (
            ID.CoreShrinesSpell,
            "AltarIcon2",
            "Spell Shrines",
            "Spell Shrines can now be found, which grant +1 Level for all Casts for 4 seconds."
        ),
        (
            ID.CoreShrinesStun,
            "AltarIcon3",
            "Stasis Shrines",
            "Stasis Shrines can now be found, which Stun all enemies for 2 seconds."
        ),
        (ID.CoreStartingWand, "Wand_0", "Basic Wand", "Start each run with a Level 1 Wand"),
        (ID.CoreStartingCatalyst, "Catalyst_0", "Basic Catalyst", "Start each run with a Level 1 Catalyst"),
        (ID.CoreStartingHat, "Hat_0", "Basic Hat", "Start each run with a Level 1 Hat"),
        (ID.CoreStartingRobe, "Robe_0", "Basic Robe", "Start each run with a Level 1 Robe"),
        (ID.CoreStartingAmulet, "Amulet_0", "Basic Amulet", "Start each run with a Level 1 Amulet"),
        (ID.CoreFlaskDrops, "FlasksNew_4", "Liquid Stockpile", "Some Chests will contain a Flask Charges"),
        (ID.CoreFlaskUpgrade1, "FlasksNew_11", "Potion Master I", "Upgrades all Flasks to have enchanced bonuses"),
        (ID.CoreFlaskUpgrade2, "Nitrics", "Potion Master II", "Upgrades all Flasks to have enchanced bonuses"),
        (
            ID.CoreRareChance1,
            "Equip_0",
            "Rare Equipment",
            "Equipment has a +10% Chance of being Rare. Rare Equipment has +1 Potential. Potential determines the maximum Level an Equipment can be."
        ),
        (
            ID.CoreEpicChance1,
            "Equip_3",
            "Epic Equipment",
            "Equipment has a +5% Chance of being Epic. Epic Equipment has +3 Potential. Potential determines the maximum Level an Equipment can be."
        ),
        (
            ID.CoreLegChance1,
            "Equip_4",
            "Legendary Equipment",
            "Equipment has a +2.5% Chance of being Legendary. Legendary Equipment has +5 Potential. Potential determines the maximum Level an Equipment can be."
        ),
        (
            ID.CoreRareChests,
            "Chest2L",
            "Rare Chests",
            "5% of Chests will be Rare Chests, which have double the contents"
        ),
        (
            ID.CoreLumarRunes1,
            "TraitNoCenter",
            "Lumar Sigils",
            "Select +1 Lumar Sigil when Embarking and +2 Lumar Sigil options."
        ),
        (ID.CoreLumarRunes2, "TraitWildShot", "Extra Lumar Sigil", "+1 Lumar Sigil option."),
        (
            ID.CoreLumarRunes4,
            "TraitMultiCaster",
            "Extra Lumar Sigil",
            "Select +1 Lumar Sigil when Embarking and +1 Lumar Sigil option."
        ),
    ];

    /// <summary>The names of the nodes that unlock no spell or wizard of their own.</summary>
    public static IEnumerable<string> Names => Entries.Select(entry => entry.Name);

    /// <summary>Adds the entries that the item catalogue does not have yet.</summary>
    public static void AddTo(ItemDB items)
    {
        // The centre is no row of Entries, so Names leaves it out, and it is added here without
        // the check that the rows go through. It has no icon name. Its description here is a short
        // one: for the centre, CoreDetails.Of puts together a text of its own, with the current
        // bonus worked out from the core level.
        items.Add(ID.LumarCoreCenter, icon: null, "Lumar Core", "Unlock Permament Upgrades");
        // Only the ids that have a row are added. CoreFates1 gets an entry, for example, but
        // CoreFates2 to CoreFates5 do not: their plans reach the entry of CoreFates1 through Info.
        foreach (var (id, icon, name, desc) in Entries)
        {
            // What the database already holds wins over the row. If it has an entry for
            // CoreDiceShop, that icon, name and description stay, and the row is passed over
            // without a word. A change to a row therefore shows only where the id was still free
            // when AddTo ran. Names does not look at the database, and gives the row's name in
            // either case.
            if (!items.basicInfos.ContainsKey(id))
                items.Add(id, icon, name, desc);
        }
    }
}
