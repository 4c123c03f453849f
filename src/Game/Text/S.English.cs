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

    private static Dictionary<string, string> Worded(params (string Key, string English)[] rows) =>
        rows.ToDictionary(row => row.Key, row => row.English, StringComparer.Ordinal);
}
