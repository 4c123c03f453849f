/*
 * Raises a counter in the tags of a cast that bars chain casts.
 */
using LumarOrrivane.Casting;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Build.Mods.Modifiers;

/// <summary>A drawback: nothing chains from the cast.</summary>
public sealed class ModFinal() : TagModifier(ID.ModFinal, "Final")
{
    public override string ModDesc(int level, ID triggerSpell, ID targetSpell) => S.s("Cannot trigger Chain Casts.");

    /// <summary>
    /// Only the sign counts: level 3 adds 1, and -3 takes that 1 back.
    /// </summary>
    protected override void Add(SpellTagsNew tags, int levels) => tags.chainPreventer += Math.Sign(levels);
}
