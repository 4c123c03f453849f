/*
 * Adds its level to the augment count of the cast's tags.
 */
using LumarOrrivane.Casting;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Build.Mods.Modifiers;

/// <summary>Improves each spell in a way of its own.</summary>
public sealed class ModAugment() : TagModifier(ID.ModAugment, "Augment")
{
    /// <summary>
    /// AllSpells is no single spell with an AugmentDesc, so it gets a general wording, singular at
    /// level 1.
    /// </summary>
    public override string ModDesc(int level, ID triggerSpell, ID targetSpell) =>
        triggerSpell != ID.AllSpells ? itemDB.spellDefs[triggerSpell].AugmentDesc(level)
        : level == 1 ? S.sx("+{x} Augment Level (effect varies per Spell).", $"{level}")
        : S.sx("+{x} Augment Levels (effect varies per Spell).", $"{level}");

    protected override void Add(SpellTagsNew tags, int levels) => tags.augment += levels;
}
