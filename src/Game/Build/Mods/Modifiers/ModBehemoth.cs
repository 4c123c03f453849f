/*
 * Adds size and damage to a cast's tags in proportion to the level.
 */
using LumarOrrivane.Casting;
using LumarOrrivane.Hud.Formatting;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Build.Mods.Modifiers;

/// <summary>Bigger and stronger.</summary>
public sealed class ModBehemoth() : TagModifier(ID.ModBehemoth, "Behemoth")
{
    /// <summary>
    /// The description and Add share these constants, so text and effect stay in step: level 3
    /// gives 0.3 size and 0.6 damage.
    /// </summary>
    private const double SizePerLevel = 0.1;
    private const double DamagePerLevel = 0.2;

    public override string ModDesc(int level, ID triggerSpell, ID targetSpell) =>
        S.sxy(
            "{x} Size and {y} Damage",
            Formatter.PercentPlus(SizePerLevel * level),
            Formatter.PercentPlus(DamagePerLevel * level)
        );

    protected override void Add(SpellTagsNew tags, int levels)
    {
        tags.damage += DamagePerLevel * levels;
        tags.size += SizePerLevel * levels;
    }
}
