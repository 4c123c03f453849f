using System.Globalization;
using LumarOrrivane.Controls;
using LumarOrrivane.Hud.Formatting;
using LumarOrrivane.Meta.Embark;
using LumarOrrivane.Meta.Tree.Nodes;
using LumarOrrivane.Meta.Wizards;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Meta.Tree;

/// <summary>Writes what the information window says of a node.</summary>
public static class CoreDetails
{
    private const double BonusPerLevel = 0.01;

    private const string CenterText =
        "Unlock Permament Upgrades with Lumar ({icon_5}).\nEvery Node increases your Core Level by 1.\nEvery Core Level grants +1% base Health and Damage (this bonus is multiplicative with all other bonuses).";

    public static string Of(LumarCoreNode node)
    {
        if (node.IsCenter)
        {
            string bonus = Formatter.PercentPlus(node.lumarCoreScreenManager.coreLevel * BonusPerLevel);
            return S.s(CenterText) + "\n" + S.sx("Current bonus: {x}", bonus);
        }

        string text = node.Desc + (node.wizardDB.wizards.TryGetValue(node.id, out var wizard) ? Kit(wizard) : "");
        if (!node.InReach)
            return $"{Masked(text)}\n\n<i>{S.sx("Requires Storm {x}", $"{node.minStorm}")}</i>";
        if (!node.HaveRequirements())
            return $"{text}\n\n<i>{S.s("Requires these nodes:")}</i>{Missing(node)}";
        if (node.purchased)
            return text;
        text += $"\n\n<align=\"center\"><color=#48F2F4>{node.CostText()}</color>";
        return node.CanPurchase() && Hint(node.inputController.inputMode) is { } hint ? $"{text}\n{hint}" : text;
    }

    private static string Kit(WizardDef wizard) =>
        Listing(S.s("Starting Spells"), wizard.spells.Take(EmbarkUnlocks.StartingSpells))
        + Listing(S.s("Supported Archetypes"), wizard.archetypes);

    private static string Listing(string heading, IEnumerable<ID> items) =>
        $"\n\n<u>{heading}</u>\n{S.List(items.Select(item => item.Name()))}";

    private static string Missing(LumarCoreNode node) =>
        string.Concat(
            node.requiredNodes.Where(id => !id.CorePurchased())
                .Select(id => "\n" + node.lumarCoreScreenManager.nodeDict[id].Name)
        );

    /// <summary>
    /// Hides a text letter by letter, keeping the places where a line of it may end: a script with no spaces between
    /// its words would otherwise hide as one word of marks, too long for the window. A mark that sits on its letter,
    /// as Thai vowels and tones do, takes no room of its own and hides with it.
    /// </summary>
    private static string Masked(string text) =>
        string.Concat(
            text.Select(c =>
                char.IsWhiteSpace(c) || c == ZeroWidthSpace ? $"{c}"
                : char.GetUnicodeCategory(c) == UnicodeCategory.NonSpacingMark ? ""
                : WritesNoSpaces(c) ? $"?{ZeroWidthSpace}"
                : "?"
            )
        );

    private const char ZeroWidthSpace = '\u200b';

    private static bool WritesNoSpaces(char c) => c is (>= '\u0e00' and <= '\u0e7f') or (>= '\u2e80' and <= '\u9fff');

    private static string? Hint(InputMode mode) =>
        mode switch
        {
            InputMode.none => null,
            InputMode.touch => S.s("(hold here to purchase)"),
            InputMode.gp => S.s("(hold {icon_23} to purchase)"),
            _ => S.s("(hold node to purchase)"),
        };
}
