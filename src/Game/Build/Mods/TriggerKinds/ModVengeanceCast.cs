/*
 * Sets up a direct cast from the wizard's place when damage is taken, with a quarter chance per
 * level.
 */
using LumarOrrivane.Casting.Casts;
using LumarOrrivane.Casting.Triggers;
using LumarOrrivane.Hud.Formatting;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Build.Mods.TriggerKinds;

/// <summary>May cast the bonus spell when the wizard is hurt.</summary>
public sealed class ModVengeanceCast()
    : TriggerKind(ID.ModVengeanceCast, "Vengeance", TriggerType.OnTakeDamage, CastLocation.wizard)
{
    private const float ChancePerLevel = 0.25f;

    /// <summary>
    /// Takes no account of the trigger spell, unlike ModHavoc and ModRenew: level 2 gives 0.5 for
    /// any spell, and level 4 reaches 1.
    /// </summary>
    public override float TriggerChance(ID triggerSpell, int level) => ChancePerLevel * level;

    public override string ModDesc(int level, ID triggerSpell, ID targetSpell) =>
        Naming(
            S.sx(
                "{x} Chance to Direct Cast {spell} after taking Damage.",
                Formatter.PercentNoPlus(TriggerChance(triggerSpell, level))
            ),
            targetSpell
        );
}
