/*
 * Swaps the English wording of certain keys just before display, leaving the keys themselves
 * untouched. s(string) turns a key into token form, reports it and looks up its translation under
 * the original spelling; only in column 0, or when the translated cell is empty, does it call
 * English and then Detokenize the result. "UNEQEUIP" thus shows as "UNEQUIP" in English, while its
 * translation is still found under "UNEQEUIP". Placeholders are filled after the swap, so a
 * wording must keep its key's "{x}". Counted does not consult these rows in column 0, where it
 * uses its own singular and plural texts or the key.
 */
namespace LumarOrrivane.Text;

public static partial class S
{
    /// <summary>
    /// Keys whose English is worded otherwise on screen: the key reads wrongly, a plural after 1 say, but stays as it is
    /// written, since the translations are filed under it.
    /// </summary>
    private static readonly Dictionary<string, string> EnglishWording = Worded(
        (
            "If an enemy dies within 1 tiles of the wizard, 50% chance to Direct Cast a random Spell, aimed away from it.",
            "If an enemy dies within 1 tile of the wizard, 50% chance to Direct Cast a random Spell, aimed away from it."
        ),
        (
            "Drag to move the the Wizard. Add a second finger to aim.",
            "Drag to move the Wizard. Add a second finger to aim."
        ),
        (
            "Hold to move the the Wizard. Add a second finger to aim (landscape only).",
            "Hold to move the Wizard. Add a second finger to aim (landscape only)."
        ),
        (
            "Hold to move the the Wizard. Add a second finger to aim.",
            "Hold to move the Wizard. Add a second finger to aim."
        ),
        (
            "Summon a torrent of of 6 Lightning Arrows that rain from the sky. They damage enemies upon impact, then again when they explode a moment later. Each Higher Level summons +4 Arrows.",
            "Summon a torrent of 6 Lightning Arrows that rain from the sky. They damage enemies upon impact, then again when they explode a moment later. Each Higher Level summons +4 Arrows."
        ),
        (
            "The Speed Speed Rune is available for purchase when Embarking.",
            "The Speed Rune is available for purchase when Embarking."
        ),
        (
            "Unlock Permament Upgrades with Lumar ({icon_5}).{NL}Every Node increases your Core Level by 1.{NL}Every Core Level grants +1% base Health and Damage (this bonus is multiplicative with all other bonuses).",
            "Unlock Permanent Upgrades with Lumar ({icon_5}).{NL}Every Node increases your Core Level by 1.{NL}Every Core Level grants +1% base Health and Damage (this bonus is multiplicative with all other bonuses)."
        ),
        ("Unlock Permament Upgrades", "Unlock Permanent Upgrades"),
        ("UNEQEUIP", "UNEQUIP"),
        (
            "Additional Chests may now appear ontop of terrain Tiles. Destroy the Tile to obtain the Chest.",
            "Additional Chests may now appear on top of terrain Tiles. Destroy the Tile to obtain the Chest."
        ),
        ("An error improrting the save occurred!!", "An error occurred while importing the save!"),
        (
            "Each Fairy creates {x} additional, smaller Faries (cannot chain).",
            "Each Fairy creates {x} additional, smaller Fairies (cannot chain)."
        ),
        (
            "Each blade creates {x} additional blade with a larger orbitting radius and half lifetime (cannot chain).",
            "Each blade creates {x} additional blade with a larger orbiting radius and half lifetime (cannot chain)."
        ),
        (
            "Each Orb creates {x} extra, smaller Orb(s), aimed randomly  (cannot chain).",
            "Each Orb creates {x} extra, smaller Orb(s), aimed randomly (cannot chain)."
        ),
        (
            "Each mirage creates {x} extra mirages at the same location, each delayed by +0.2 s  (cannot chain).",
            "Each mirage creates {x} extra mirages at the same location, each delayed by +0.2 s (cannot chain)."
        ),
        (
            "Each nova creates {x} extra novas at the same location, each delayed by +0.35 s  (cannot chain).",
            "Each nova creates {x} extra novas at the same location, each delayed by +0.35 s (cannot chain)."
        ),
        (
            "Launch an Ice Beam that passes through terrain. Higher Levels cause the Beam to ricochete.",
            "Launch an Ice Beam that passes through terrain. Higher Levels cause the Beam to ricochet."
        ),
        (
            "Pickups that fall off of the Path have a 95% chane to reappear further along the Path.",
            "Pickups that fall off of the Path have a 95% chance to reappear further along the Path."
        ),
        ("Upgrades all Flasks to have enchanced bonuses", "Upgrades all Flasks to have enhanced bonuses"),
        (
            "If a bonus from Equipment or Trinkets does not specifify a cast type, it applies to both Direct Casts and Chain Casts. Likewise, a bonus that does not name a Spell applies to all of your Spells.{NL}{NL}Every Cast gathers all of the bonuses that apply to it, and Mods of the same kind add together. For example, with +20% Damage for all Spells and +40% Damage for Chain Casts of Torch, a Chain Cast of Torch has +60% Damage, while a Direct Cast of Torch has +20%.",
            "If a bonus from Equipment or Trinkets does not specify a cast type, it applies to both Direct Casts and Chain Casts. Likewise, a bonus that does not name a Spell applies to all of your Spells.{NL}{NL}Every Cast gathers all of the bonuses that apply to it, and Mods of the same kind add together. For example, with +20% Damage for all Spells and +40% Damage for Chain Casts of Torch, a Chain Cast of Torch has +60% Damage, while a Direct Cast of Torch has +20%."
        ),
        (
            "Lumar ({icon_5}) is a meta-currency that persists betwen Runs. All that you gather is banked when the Run ends, win or lose. Spend it in the Lumar Core on Wizards, Spells and other permanent upgrades.",
            "Lumar ({icon_5}) is a meta-currency that persists between Runs. All that you gather is banked when the Run ends, win or lose. Spend it in the Lumar Core on Wizards, Spells and other permanent upgrades."
        ),
        (
            "Solemn oathkeepers, they have sworn to protect the Lumar. They teleport to the Wizard's location and unleash a vicous series of slashes. They will also teleport onto the Path instead of falling off.",
            "Solemn oathkeepers, they have sworn to protect the Lumar. They teleport to the Wizard's location and unleash a vicious series of slashes. They will also teleport onto the Path instead of falling off."
        ),
        (
            "The Delayed mod delayes a Cast and increases its Damage. Each level adds 0.1 seconds of delay and +25% Damage. Enemies keep moving while the Cast waits, so it suits Spells that seek their targets or cover a wide area. Several Trinkets grant further bonuses to delayed Casts.",
            "The Delayed mod delays a Cast and increases its Damage. Each level adds 0.1 seconds of delay and +25% Damage. Enemies keep moving while the Cast waits, so it suits Spells that seek their targets or cover a wide area. Several Trinkets grant further bonuses to delayed Casts."
        ),
        (
            "This will overwrite the current game data with the cloud data associated with this account. Use this option to recover save data when transfering to a new device or re-installing the game.",
            "This will overwrite the current game data with the cloud data associated with this account. Use this option to recover save data when transferring to a new device or re-installing the game."
        ),
        ("Quite Void", "Quiet Void"),
        (
            "Dark Magic collided with the Lumar, forming these fist-fighting monsters. Their long-rang punches smash terrain and they can hover off of the Path.",
            "Dark Magic collided with the Lumar, forming these fist-fighting monsters. Their long-range punches smash terrain and they can hover off of the Path."
        ),
        // A set of sigils is named on its node, and in the embark screen, as the one that it unlocks.
        (
            "Unlock the Tempered Sigils Set to select when Embarking, which focuses on longer cooldowns and higher damage.",
            "Unlock the Heavy Sigils Set to select when Embarking, which focuses on longer cooldowns and higher damage."
        ),
        (
            "Unlock the Fleet Footed Sigils Set to select when Embarking, which focuses on reduced Dash Cooldown.",
            "Unlock the Dash Sigils Set to select when Embarking, which focuses on reduced Dash Cooldown."
        ),
        // The trinket's key turns it off and on again and never breaks it up.
        ("Scrap Trinket", "Toggle Trinket")
    );

    /// <summary>The English that a key shows, in token form.</summary>
    private static string English(string key) => EnglishWording.GetValueOrDefault(key, key);

    /// <summary>
    /// Keys match as whole texts, character by character, so a doubled space or a different number
    /// in a key counts: the row for "within 1 tiles" does nothing for a text with "within 2 tiles".
    /// Both halves of a row must use "{NL}" and "{icon_5}" forms, since lookups arrive tokenized
    /// and a key with a real line break would never match. Two rows with the same key make
    /// ToDictionary throw while S is being initialized, which makes the whole class unusable, not
    /// just that text. The method reads no other static state, so it does not depend on the order
    /// in which S's fields are set up.
    /// </summary>
    private static Dictionary<string, string> Worded(params (string Key, string English)[] rows) =>
        rows.ToDictionary(row => row.Key, row => row.English, StringComparer.Ordinal);
}
