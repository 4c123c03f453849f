/*
 * Raises the vampiric counter in a cast's tags by one, whatever the level.
 */
using LumarOrrivane.Casting;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Build.Mods.Modifiers;

/// <summary>Kills drop more health orbs.</summary>
public sealed class ModVampiric() : TagModifier(ID.ModVampiric, "Vampiric")
{
    public override string ModDesc(int level, ID triggerSpell, ID targetSpell) =>
        S.s("+25% Chance to drop HP Orbs from Enemies killed by this Spell.");

    /// <summary>
    /// Level 2 still adds 1, which is why the description can state a fixed 25%.
    /// </summary>
    protected override void Add(SpellTagsNew tags, int levels) => tags.vampiric += Math.Sign(levels);
}
