/*
 * Adds a delay and extra damage to a cast's tags, both in proportion to the level.
 */
using LumarOrrivane.Casting;
using LumarOrrivane.Hud.Formatting;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Build.Mods.Modifiers;

/// <summary>Later and stronger.</summary>
public sealed class ModDelayed() : TagModifier(ID.ModDelayed, "Delayed")
{
    private const long DelayMsPerLevel = 100;
    private const double DamagePerLevel = 0.25;

    /// <summary>
    /// The delay is kept in milliseconds but shown in seconds: level 3 gives 300, shown as 0.3,
    /// with 0.75 damage.
    /// </summary>
    public override string ModDesc(int level, ID triggerSpell, ID targetSpell) =>
        S.sxy(
            "Delayed by {x} and {y} Damage",
            Formatter.DurationS(DelayMsPerLevel * level / 1000.0),
            Formatter.PercentPlus(DamagePerLevel * level)
        );

    protected override void Add(SpellTagsNew tags, int levels)
    {
        tags.delay += DelayMsPerLevel * levels;
        tags.damage += DamagePerLevel * levels;
    }
}
