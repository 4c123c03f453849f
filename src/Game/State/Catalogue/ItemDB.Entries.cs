/*
 * Fills the display table with the entries whose icon and English text are fixed in code: starting
 * sigil sets, runes, resources and map nodes. ItemDB.Init calls the four methods, and each entry
 * goes through Add, which looks the icon up by name and files a BasicInfo under the ID. Extensions
 * reads that table later, when something asks an ID for its icon, name or description. An ID can
 * have just one entry, since a second Add for it throws, but entries may share icons and texts.
 */
namespace LumarOrrivane.State.Catalogue;

public sealed partial class ItemDB
{
    /// <summary>
    /// Both boss nodes use this text, so one entry in the text table serves them both. The token
    /// {icon_5} is the one that the Lumar entry puts beside its own name, so the reward reads as
    /// +10% Lumar.
    /// </summary>
    private const string BossDesc = "Defeat the Lumar Lord and Quell the Storm.\nReward: +10% {icon_5}.";

    private void AddSigilSets()
    {
        // The + joins constants, so the description is a single string, and that whole string,
        // line breaks included, is the key into the text table. Changing a word or a break here
        // means changing the key there too.
        Add(
            ID.SigilSet1,
            "Shift",
            "Standard Sigils",
            "Begin with a Mark 2 Sigil for your 2nd Spell and a Mark 3 Sigil for your 3rd Spell\n\n"
                + "Mark 2: +1 Level and +100% Cooldown\n"
                + "Mark 3: +2 Levels and +200% Cooldown"
        );
        Add(
            ID.SigilSet2,
            "Crit",
            "Balanced Sigils",
            "Begin with a Mark 2 Sigil each of your Spells\n\nMark 2: +1 Level and +100% Cooldown"
        );
        Add(
            ID.SigilSet3,
            "Behemoth",
            "Heavy Sigils",
            "Begin with a Mark 3 Sigil each of your Spells\n\nMark 3: +2 Levels and +200% Cooldown"
        );
        Add(
            ID.SigilSet4,
            "Movement",
            "Dash Sigils",
            "Begin with a Mark 3 Sigil for your 1st Spell, a Mark 3 Sigil for your 2nd Spell, "
                + "and a Dash Sigil\n\n"
                + "Mark 3: +2 Levels and +200% Cooldown\n"
                + "Dash Sigil: 10% Shorter Dash Cooldown"
        );
    }

    /// <summary>
    /// The figures in these descriptions are plain text and nothing here grants a bonus, so a
    /// change to a rune's effect must be repeated in its wording by hand.
    /// </summary>
    private void AddRunes()
    {
        Add(
            ID.RuneFlaskCharge,
            "HealthFlask_Base",
            "Extra Charge",
            "Start with a Sigil that grants an extra Flask Charge."
        );
        Add(ID.RuneSouls, "Souls_0", "Extra Souls", "Start half-way to Level 1.");
        Add(ID.RuneDice, "MagicDice_0", "Extra Dice", "Start with +1 Magic Dice.");
        Add(ID.RuneMoveSpeed, "DashIcon_3", "Extra Speed", "Start with a Sigil that grants +10% Movement Speed.");
        Add(ID.RuneExtraDamage, "TraitNoCenter", "Extra Damage", "Start with a Sigil that grants +10% Damage.");
        Add(ID.RuneTrinket, "TraitHeightenedAwareness", "Extra Trinket", "Start with a random Trinket.");
    }

    private void AddResources()
    {
        // Blank needs an entry like any other ID that may be shown: Extensions index the table
        // directly, and an ID without an entry throws KeyNotFoundException even when just the icon
        // is wanted.
        Add(ID.Blank, "QuestionMark", "", "");
        Add(
            ID.Lumar,
            "LumarSprites_0",
            "Lumar",
            "Lumar ({icon_5}) is a Meta Currency that persists between runs. Gain by Leveling Up, "
                + "defeating Bell guardians, and finding in Chests. Spend in the Lumar Core on upgrades!"
        );
        Add(ID.Gold, "Gold_Base", "Gold", "Obtained in various ways. Spend at Shops!");
        Add(
            ID.Orbs,
            "OrbOfPower_0",
            "Orb of Power",
            "Gain 1 Orb ({icon_14}) each time you Level Up. Can also find them in Chests, "
                + "as a rare enemy drop, or as a reward for completing a Combat Zone."
        );
        Add(
            ID.Gems,
            "Gem_0",
            "Gems",
            "Find Gems ({icon_9}) in Chests, as a rare enemy drop, or as a reward for completing a Combat Zone."
        );
        Add(
            ID.Stars,
            "Star_0",
            "Stars",
            "Gain 2 Stars ({icon_13}) each time you complete a Combat Zone. "
                + "Can also find them in Chests, as a rare enemy drop, "
                + "or as a reward for completing a Combat Zone."
        );
        Add(ID.Souls, "Souls", "Souls", "Gain when Leveling up when defeating Zone Bosses.");
        Add(ID.MagicDice, "MagicDice_0", "Magic Dice", "Used to Reroll Level Up and Forge options");
    }

    private void AddMapNodes()
    {
        Add(ID.LumarCore, "MapCoreCenter", "Lumar Core", "The Lumar Core");
        Add(ID.MapTutorial, "MapNode_Fight", "Tutorial", "Learn the Basics!");
        Add(ID.MapCombatZone, "MapNode_Fight", "", "");
        Add(ID.MapBoss1, "CrystalBoss_ef", "Lumar Eye", BossDesc);
        Add(ID.MapBoss2, "JesterBoss_ef", "Lumar Jester", BossDesc);
        Add(ID.MapRest, "MapNode_Rest", "Rest", "Recover all Health and refill Flask Charges");
        Add(ID.MapShop, "MapNode_Shop", "Shop", "Buy items with Gold");
        Add(ID.MapRandomEvent, "AnvilIcon_small", "Forge", "Utilize a Forge with various outcomes");
    }
}
