/*
 * Holds the sprite tags that put pictures into label text, and tells whether a finished text
 * mentions a control. The tags are plain constants to be joined into strings, while Key wraps the
 * name of a key that has no picture. NamesAControl looks for the marker that Key writes and then
 * walks through the sprite tags, asking IsResource about each. It depends on both sides using the
 * exact same spelling, so tags and key names should come from here and not be typed by hand.
 */
namespace LumarOrrivane.Hud.Formatting;

/// <summary>Rich-text tags that draw a currency icon or a button glyph inside a label.</summary>
public static class Inline
{
    // Currencies and resources
    public const string lumar = "<sprite name=\"Inlines_5\">";
    public const string dice = "<sprite name=\"Inlines_6\">";
    public const string gems = "<sprite name=\"Inlines_9\">";
    public const string souls = "<sprite name=\"Inlines_12\">";
    public const string stars = "<sprite name=\"Inlines_13\">";
    public const string orbs = "<sprite name=\"Inlines_14\">";
    public const string arrow = "<sprite name=\"Inlines_15\">";
    /// <summary>
    /// The number is the one that texts about gold carry in their {icon_21} placeholder.
    /// </summary>
    public const string gold = "<sprite name=\"Inlines_21\">";

    // Shoulder and trigger buttons
    public const string lb = "<sprite name=\"Inlines_1\">";
    public const string rb = "<sprite name=\"Inlines_2\">";
    public const string lt = "<sprite name=\"Inlines_3\">";
    public const string rt = "<sprite name=\"Inlines_4\">";
    public const string l1 = "<sprite name=\"Inlines_50\">";
    public const string r1 = "<sprite name=\"Inlines_51\">";
    public const string l2 = "<sprite name=\"Inlines_53\">";
    public const string r2 = "<sprite name=\"Inlines_54\">";

    // Sticks
    public const string lStick = "<sprite name=\"Inlines_19\">";
    public const string rStick = "<sprite name=\"Inlines_20\">";

    // Face buttons, coloured
    public const string xColored = "<sprite name=\"Inlines_22\">";
    public const string aColored = "<sprite name=\"Inlines_23\">";
    public const string yColored = "<sprite name=\"Inlines_24\">";
    public const string bColored = "<sprite name=\"Inlines_25\">";

    // Face buttons, plain
    public const string xPlain = "<sprite name=\"Inlines_57\">";
    public const string bPlain = "<sprite name=\"Inlines_58\">";
    public const string aPlain = "<sprite name=\"Inlines_59\">";
    public const string yPlain = "<sprite name=\"Inlines_60\">";

    // Directional pad
    public const string dpadL = "<sprite name=\"Inlines_46\">";
    public const string dpadR = "<sprite name=\"Inlines_47\">";
    public const string dpadD = "<sprite name=\"Inlines_48\">";
    public const string dpadU = "<sprite name=\"Inlines_49\">";

    // Menu buttons and keys
    public const string space = "<sprite name=\"Inlines_0\">";
    public const string select = "<sprite name=\"Inlines_52\">";
    public const string startS = "<sprite name=\"Inlines_55\">";
    public const string start = "<sprite name=\"Inlines_56\">";
    public const string selectS = "<sprite name=\"Inlines_52\">";

    // Mouse buttons
    public const string mouseL = "<sprite name=\"Inlines_41\">";
    public const string mouseR = "<sprite name=\"Inlines_42\">";
    public const string mouseM = "<sprite name=\"Inlines_43\">";
    public const string mouseF = "<sprite name=\"Inlines_44\">";
    public const string mouseB = "<sprite name=\"Inlines_45\">";

    // Second gamepad glyph set
    public const string xPS = "<sprite name=\"Inlines_7\">";
    public const string oPS = "<sprite name=\"Inlines_8\">";
    public const string sPS = "<sprite name=\"Inlines_10\">";
    public const string tPS = "<sprite name=\"Inlines_11\">";
    public const string dpadLPS = "<sprite name=\"Inlines_16\">";
    public const string dpadRPS = "<sprite name=\"Inlines_17\">";
    public const string dpadDPS = "<sprite name=\"Inlines_18\">";
    public const string dpadUPS = "<sprite name=\"Inlines_26\">";
    public const string r1PS = "<sprite name=\"Inlines_27\">";
    public const string l1PS = "<sprite name=\"Inlines_28\">";
    public const string r2PS = "<sprite name=\"Inlines_29\">";
    public const string l2PS = "<sprite name=\"Inlines_30\">";
    public const string share = "<sprite name=\"Inlines_31\">";
    public const string options = "<sprite name=\"Inlines_52\">";
    public const string startPS = "<sprite name=\"Inlines_33\">";
    public const string selectPS = "<sprite name=\"Inlines_34\">";

    /// <summary>
    /// Only the start of a tag, so the search finds a sprite whatever its name.
    /// </summary>
    private const string SpriteTag = "<sprite";

    /// <summary>How a bound key's name is set apart in a prompt.</summary>
    private const string KeyName = "<color=green>";

    /// <summary>
    /// The pictures that do not count as controls. A new currency constant must be added here too,
    /// or NamesAControl will take its picture for a button.
    /// </summary>
    private static readonly string[] Resources = [lumar, dice, gems, souls, stars, orbs, arrow, gold];

    /// <summary>A key's name as a prompt shows it. Written only here, so that a caption that names a key is known.</summary>
    public static string Key(string name) => $"{KeyName}{name}</color>";

    /// <summary>Whether a text shows a key, a mouse button or a pad's button: any picture but a resource's.</summary>
    public static bool NamesAControl(string text)
    {
        // Looks for the opening colour tag alone, so other text in this same green would also
        // count as a key.
        if (text.Contains(KeyName, StringComparison.Ordinal))
            return true;
        // The loop has no step of its own: the search at the end of the body moves on to the next
        // tag, and -1 ends it. In a text with the gold tag and then aColored, the first pass skips
        // gold and the second returns true.
        for (int at = text.IndexOf(SpriteTag, StringComparison.Ordinal); at >= 0; )
        {
            // Without a closing bracket the tag is incomplete. No later tag can be complete
            // either, since the search ran to the end of the text, so the answer is already known.
            int end = text.IndexOf('>', at);
            if (end < 0)
                return false;
            // The + 1 takes in the closing bracket, which the constants also contain. A span
            // compares the tag in place without copying it to a new string.
            var tag = text.AsSpan(at, end + 1 - at);
            // One control is enough to settle the answer. A sprite that is in no list at all
            // counts as a control too.
            if (!IsResource(tag))
                return true;
            // Starting from the closing bracket keeps the same tag from being found again, which
            // would loop forever.
            at = text.IndexOf(SpriteTag, end, StringComparison.Ordinal);
        }
        // Reached by an empty text, by one without tags, and by one whose pictures are all
        // resources.
        return false;
    }

    /// <summary>
    /// The whole tag must match character for character. A gold sprite written with another
    /// attribute or without quotes would not be recognised and would pass for a control.
    /// </summary>
    private static bool IsResource(ReadOnlySpan<char> tag)
    {
        foreach (string resource in Resources)
            if (tag.SequenceEqual(resource))
                return true;
        return false;
    }
}
