/*
 * Adds the mod's level straight to the level of the cast's tags, so level 3 reads "+3 Spell
 * Levels", with a singular wording for level 1.
 */
using LumarOrrivane.Casting;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Build.Mods.Modifiers;

/// <summary>Raises the level of the cast.</summary>
public sealed class ModAmplify() : TagModifier(ID.ModAmplify, "Amplify")
{
    public override string ModDesc(int level, ID triggerSpell, ID targetSpell) =>
        S.Counted("+{x} Spell Levels", level, one: "+{x} Spell Level");

    protected override void Add(SpellTagsNew tags, int levels) => tags.level += levels;
}
