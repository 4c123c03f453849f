/*
 * Builds effect descriptions by appending to a string that the caller passes in, so a text grows
 * by one mod per call.
 */
using LumarOrrivane.State;

namespace LumarOrrivane.Build.Mods;

// Wordings that no screen uses as yet.
public sealed partial class GameEffectDesc
{
    /// <summary>
    /// Only the first mod goes without a comma: "Amplify", then "Amplify, Augment+" for an Augment
    /// of level 2.
    /// </summary>
    public static string ApendModNameWithLevel(string s, ModComponent mod, bool first) =>
        s + (first ? "" : ", ") + GetModNameWithLevel(mod);

    public string AddTriggerModLongDesc(string s, ModComponent mod) => s + EmphasisedLine(mod, triggerSpell);

    /// <summary>
    /// A constant effect has no bonus spell, so its mods are described for the trigger spell.
    /// </summary>
    public string AddCastModLongDesc(string s, ModComponent mod) =>
        s + EmphasisedLine(mod, isConstantEffect ? triggerSpell : bonusSpell);

    /// <summary>For the log and the debugger.</summary>
    public override string ToString() =>
        $"  value: {level}\n  triggerSpell: {triggerSpell}\n  triggerCastType: {triggerCastType}\n  bonusSpell: {bonusSpell}"
        + string.Concat(mods.Select(mod => $"\n{mod.modDef.id}({mod.level})"));

    private string EmphasisedLine(ModComponent mod, ID spell) =>
        $"\n<b>{GetModNameWithLevel(mod)}</b>: <i>{mod.modDef.ModDesc(mod.level, spell, bonusSpell)}</i>";
}
