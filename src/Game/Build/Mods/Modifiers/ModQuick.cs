/*
 * Raises both speed and damage in a cast's tags, in step with the level.
 */
using LumarOrrivane.Casting;
using LumarOrrivane.Hud.Formatting;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Build.Mods.Modifiers;

/// <summary>Faster and stronger.</summary>
public sealed class ModQuick() : TagModifier(ID.ModQuick, "Quick")
{
    private const double SpeedPerLevel = 0.1;
    private const double DamagePerLevel = 0.2;

    public override string ModDesc(int level, ID triggerSpell, ID targetSpell) =>
        S.sxy(
            "{x} Movement Speed and {y} Damage",
            Formatter.PercentPlus(SpeedPerLevel * level),
            Formatter.PercentPlus(DamagePerLevel * level)
        );

    /// <summary>
    /// Level 2 adds 0.4 damage and 0.2 speed; UnApply passes -2 and subtracts the same amounts. The
    /// description uses the same two constants, so text and effect change together.
    /// </summary>
    protected override void Add(SpellTagsNew tags, int levels)
    {
        tags.damage += DamagePerLevel * levels;
        tags.speed += SpeedPerLevel * levels;
    }
}
