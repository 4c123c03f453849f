/*
 * Raises the alchemic count of a cast's tags.
 */
using LumarOrrivane.Casting;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Build.Mods.Modifiers;

/// <summary>Kills drop more gold.</summary>
public sealed class ModAlchemic() : TagModifier(ID.ModAlchemic, "Alchemic")
{
    public override string ModDesc(int level, ID triggerSpell, ID targetSpell) =>
        S.s("+25% Chance to drop Gold from Enemies killed by this Spell.");

    /// <summary>
    /// Math.Sign keeps only the direction, so level 1 and level 3 both add 1.
    /// </summary>
    protected override void Add(SpellTagsNew tags, int levels) => tags.alchemic += Math.Sign(levels);
}
