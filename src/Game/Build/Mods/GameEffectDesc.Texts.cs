/*
 * Turns an effect into the rich text of titles, summaries and sigil descriptions. ShortDesc gives
 * the title line, and LongDesc puts it above ModLines, which has a line for each mod. The sigil
 * methods add headings of their own and use PlainDesc where no spell is involved. The wording
 * hangs on isConstantEffect and isDirectTriggeredEffect; the constant case is tested first,
 * because an effect without spells satisfies both.
 */
using LumarOrrivane.Core;
using LumarOrrivane.Hud.Equipment;
using LumarOrrivane.Hud.Formatting;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Build.Mods;

public sealed partial class GameEffectDesc
{
    private const string Link = " " + Inline.arrow + " ";
    private const int MostPlusSigns = 4;

    /// <summary>For a triggered effect: the bonus spell, and the mods of its cast if it has any.</summary>
    private string WithBonusMods(string bonus) =>
        mods.Count > 1 ? S.sxy("{x}: {y}", bonus, NameList(mods.Skip(1))) : bonus;

    /// <summary>
    /// Level 1 has no plus sign and each further level adds one, so level 3 ends in "++" and level
    /// 5 in "++++". From level 6 on, and below 1, the number is written out instead, as in "+6".
    /// </summary>
    public static string GetModNameWithLevel(ModComponent mod) =>
        mod.modDef.Name
        + (mod.level is >= 1 and <= MostPlusSigns + 1 ? new string('+', mod.level - 1) : $"+{mod.level}");

    /// <summary>The title line of an item.</summary>
    public string ShortDesc(J j)
    {
        if (isConstantEffect)
            return CastsChanged(j) + Link + NameList(mods);
        // Without a trigger spell there is nothing to name before the arrow, so the line starts at
        // the trigger kind.
        string trigger = isDirectTriggeredEffect ? "" : EquippedName(j, triggerSpell) + Link;
        return trigger + TriggerCasting(EquippedName(j, bonusSpell));
    }

    /// <summary>One line for a summary whose heading already names the trigger.</summary>
    public string ShortDescForSummary(J j)
    {
        if (isConstantEffect)
            return NameList(mods);
        string bonus = EquipUIManager.ColoredName(j.itemDB.spellDefs[bonusSpell]);
        return isDirectTriggeredEffect ? WithBonusMods(bonus) : TriggerCasting(bonus);
    }

    /// <summary>The title line, then a line for each mod.</summary>
    public string LongDesc(J j, bool setSize) => $"<b>{ShortDesc(j)}</b>\n{SmallPrint(ModLines(), setSize)}";

    public string LongDescSigil(J j, bool setSize) =>
        $"{S.s("Combat Sigil")}\n\n{(isSpellEffect ? LongDesc(j, setSize) : PlainDesc(mods.first))}";

    /// <summary>
    /// Needs at least two mods, the quest first and its reward second. Once the quest is complete
    /// its condition is dropped and the reward stands alone.
    /// </summary>
    public string EmpoweredDescSigil(J j, bool complete, bool setSize)
    {
        string reward = $"{Heading(S.s("Activation Effect"))}\n{PlainDesc(mods[1])}";
        return complete
            ? $"{S.s("Empowered Sigil")}\n\n{SmallPrint(reward, setSize)}"
            : $"{S.s("Dormant Sigil")}\n\n{SmallPrint(Condition(j, mods.first) + reward, setSize)}";
    }

    private static string Condition(J j, ModComponent quest)
    {
        // The progress follows the heading as the language writes a colon: no dash is the same in every language.
        string heading = Heading(S.s("Empower Condition"));
        // Progress is shown only while a world is active, for example "1 / 2" for a level 2 quest
        // that keeps the default requirement.
        if (j.miscValues.worldActive)
            heading = S.sxy(
                "{x}: {y}",
                heading,
                $"{quest.modDef.SigilProgress()} / {quest.modDef.SigilRequired(quest.level)}"
            );
        return $"{heading}\n{PlainDesc(quest)}\n\n";
    }

    private static string Heading(string text) => $"<i><u>{text}</u></i>";

    private static string SmallPrint(string text, bool setSize) =>
        setSize ? $"<size={(Compatibility.mobileUI ? 36 : 30)}>{text}</size>" : text;

    private static string NameList(IEnumerable<ModComponent> list) => S.List(list.Select(GetModNameWithLevel));

    private static string EquippedName(J j, ID spell) => EquipUIManager.ColoredName(j.miscValues.GetSpell(spell));

    private static string PlainDesc(ModComponent mod) => mod.modDef.ModDesc(mod.level, ID.Blank, ID.Blank);

    private string ModDesc(ModComponent mod, ID spell) =>
        "\n" + S.sxy("{x}: {y}", GetModNameWithLevel(mod), mod.modDef.ModDesc(mod.level, spell, bonusSpell));

    private string TriggerCasting(string bonus) =>
        S.sxy("{x} ({y})", GetModNameWithLevel(mods.first), WithBonusMods(bonus));

    private string ModLines()
    {
        if (isConstantEffect)
            return string.Concat(mods.Select(mod => ModDesc(mod, triggerSpell)));
        // The head mod is the trigger kind, so it is described for the trigger spell; those after
        // it change the bonus cast and get the bonus spell.
        string lines = string.Concat(mods.Select((mod, index) => ModDesc(mod, index == 0 ? triggerSpell : bonusSpell)));
        return isDirectTriggeredEffect ? lines : $"{lines}\n{S.s("A cast chain can only contain each spell once.")}";
    }

    /// <summary>
    /// The AllSpells cases stand above the wildcards, which would look it up as a single equipped
    /// spell. A cast type outside the three gives an empty string.
    /// </summary>
    private string CastsChanged(J j) =>
        (triggerSpell, triggerCastType) switch
        {
            (ID.AllSpells, ID.CastTypeAll) => S.s("All Casts"),
            (ID.AllSpells, ID.CastTypeChain) => S.s("All Chain Casts"),
            (ID.AllSpells, ID.CastTypeDirect) => S.s("All Direct Casts"),
            (_, ID.CastTypeAll) => EquippedName(j, triggerSpell),
            (_, ID.CastTypeChain) => S.s("Chained {spell}", "{spell}", EquippedName(j, triggerSpell)),
            (_, ID.CastTypeDirect) => S.s("Direct {spell}", "{spell}", EquippedName(j, triggerSpell)),
            _ => "",
        };
}
