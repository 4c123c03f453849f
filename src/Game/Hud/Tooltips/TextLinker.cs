using System.Globalization;
using LumarOrrivane.State;

namespace LumarOrrivane.Hud.Tooltips;

/// <summary>Links inside rich texts, and the glossary of cast keywords.</summary>
public static class TextLinker
{
    private static readonly (string Keyword, string Explanation)[] Glossary =
    [
        (
            "Cadence",
            "Each Cadence Charge reduces Cast Speed by 50% and increases Damage by +150% (multiplicative with all other bonuses)"
        ),
        ("Echo", "Echo Cast causes a Spell to cast again after 0.4 s"),
        (
            "Behemoth",
            "Behemoth Cast causes a Spell to be +50% bigger and deal +100% Damage (multiplicative with all other bonuses)"
        ),
        (
            "Bounty",
            "Bounty Cast casts a Spell 2 additional times, one travelling slower and one travelling quickly, each dealing 50% Damage (multiplicative with all other bonuses)"
        ),
        ("Wither", "Wither deals 130% of the hit Damage over 2 s"),
        (
            "Shift",
            "Shift Cast causes a Spell to be delayed by 50% of its Cooldown and then instantly advances the Cooldown of the Spell"
        ),
        (
            "Alt Cast",
            "Alt Cast or Alternative Cast will cast a lesser version of a Spell, typically dealing around 30% of a full cast. Alt Casts benefit from all bonuses that a Spell has."
        ),
    ];

    /// <summary>The text underlined, as a link whose id the label reports under the pointer.</summary>
    public static string GetLink(string linkText, int linkId) =>
        string.Create(CultureInfo.InvariantCulture, $"<u><link=\"{linkId}\">{linkText}</link></u>");

    /// <summary>Every choice card's text passes through here. No keywords are linked.</summary>
    public static string ProcessText(string text, ID owner) => text;

    public static string Link(string text, string keyword) => text.Replace(keyword, GetLink(keyword, 0));

    public static string GetLinkDesc(string keyword) =>
        Array.Find(Glossary, entry => entry.Keyword == keyword).Explanation ?? "???";

    /// <summary>What one keyword adds to the explanations collected so far.</summary>
    public static string CompileAltText(string text, string soFar, string keyword) =>
        text.Contains(keyword) ? (soFar == "" ? "" : "\n\n") + GetLinkDesc(keyword) : "";

    /// <summary>The explanations of the keywords that a text mentions, in the glossary's order.</summary>
    public static string GetAllAltText(string text) =>
        Glossary.Aggregate("", (soFar, entry) => soFar + CompileAltText(text, soFar, entry.Keyword));
}
